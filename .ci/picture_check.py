"""Fails unless the PNG named on the command line exists, decodes, and shows more than one flat colour."""
import zlib, struct, sys
def load(path):
    d=open(path,'rb').read(); assert d[:8]==b'\x89PNG\r\n\x1a\n'
    pos=8; idat=b''; w=h=0
    while pos<len(d):
        ln,=struct.unpack('>I',d[pos:pos+4]); typ=d[pos+4:pos+8]; data=d[pos+8:pos+8+ln]; pos+=12+ln
        if typ==b'IHDR': w,h,bd,ct=struct.unpack('>IIBB',data[:10])
        elif typ==b'IDAT': idat+=data
    raw=zlib.decompress(idat); bpp={2:3,6:4}[ct]; stride=w*bpp
    rows=[]; prev=bytearray(stride); i=0
    for y in range(h):
        f=raw[i]; i+=1; line=bytearray(raw[i:i+stride]); i+=stride
        for x in range(stride):
            a=line[x-bpp] if x>=bpp else 0; b=prev[x]; c=prev[x-bpp] if x>=bpp else 0
            if f==1: line[x]=(line[x]+a)&255
            elif f==2: line[x]=(line[x]+b)&255
            elif f==3: line[x]=(line[x]+(a+b)//2)&255
            elif f==4:
                p=a+b-c; pa,pb,pc=abs(p-a),abs(p-b),abs(p-c)
                line[x]=(line[x]+(a if pa<=pb and pa<=pc else b if pb<=pc else c))&255
        rows.append(line); prev=line
    return w,h,bpp,rows
def main(path):
    try:
        w, h, bpp, rows = load(path)
    except (OSError, AssertionError, KeyError, zlib.error, struct.error) as e:
        print(f"picture check: {path} is missing or not a readable PNG ({e})")
        return 1
    colours = set()
    for y in range(0, h, max(1, h // 64)):
        row = rows[y]
        for x in range(0, w, max(1, w // 64)):
            colours.add(bytes(row[x * bpp:x * bpp + 3]))
    if len(colours) < 16:
        print(f"picture check: {path} ({w}x{h}) shows only {len(colours)} colours")
        return 1
    print(f"picture check: {path} ({w}x{h}) shows {len(colours)} colours in a 64x64 sample")
    return 0

if __name__ == '__main__':
    sys.exit(main(sys.argv[1]))
