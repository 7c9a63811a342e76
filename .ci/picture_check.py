"""Fails unless the PNG named on the command line exists, decodes, and shows more than a flat colour."""
import struct
import sys
import zlib

PNG_SIGNATURE = b'\x89PNG\r\n\x1a\n'
BYTES_PER_PIXEL = {2: 3, 6: 4}  # colour types: RGB, RGBA (8 bits per channel)


def paeth(a, b, c):
    p = a + b - c
    pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
    if pa <= pb and pa <= pc:
        return a
    return b if pb <= pc else c


def load(path):
    """Width, height, bytes per pixel and the unfiltered rows of an 8-bit RGB or RGBA PNG."""
    with open(path, 'rb') as f:
        data = f.read()
    if data[:8] != PNG_SIGNATURE:
        raise ValueError('not a PNG')
    pos, idat, width, height, colour_type = 8, b'', 0, 0, None
    while pos < len(data):
        length, = struct.unpack('>I', data[pos:pos + 4])
        kind, body = data[pos + 4:pos + 8], data[pos + 8:pos + 8 + length]
        pos += 12 + length
        if kind == b'IHDR':
            width, height, _, colour_type = struct.unpack('>IIBB', body[:10])
        elif kind == b'IDAT':
            idat += body
    bpp = BYTES_PER_PIXEL[colour_type]
    raw, stride = zlib.decompress(idat), width * bpp
    rows, prev, i = [], bytearray(stride), 0
    for _ in range(height):
        kind, line = raw[i], bytearray(raw[i + 1:i + 1 + stride])
        i += 1 + stride
        for x in range(stride):
            left = line[x - bpp] if x >= bpp else 0
            up, up_left = prev[x], (prev[x - bpp] if x >= bpp else 0)
            if kind == 1:
                line[x] = (line[x] + left) & 255
            elif kind == 2:
                line[x] = (line[x] + up) & 255
            elif kind == 3:
                line[x] = (line[x] + (left + up) // 2) & 255
            elif kind == 4:
                line[x] = (line[x] + paeth(left, up, up_left)) & 255
        rows.append(line)
        prev = line
    return width, height, bpp, rows


def main(path):
    try:
        width, height, bpp, rows = load(path)
    except (OSError, ValueError, KeyError, zlib.error, struct.error) as e:
        print(f"picture check: {path} is missing or not a readable PNG ({e})")
        return 1
    colours = set()
    for y in range(0, height, max(1, height // 64)):
        for x in range(0, width, max(1, width // 64)):
            colours.add(bytes(rows[y][x * bpp:x * bpp + 3]))
    if len(colours) < 16:
        print(f"picture check: {path} ({width}x{height}) shows only {len(colours)} colours")
        return 1
    print(f"picture check: {path} ({width}x{height}) shows {len(colours)} colours in a 64x64 sample")
    return 0


if __name__ == '__main__':
    sys.exit(main(sys.argv[1]))
