using Engine;

namespace Game.Services.Utils;

/// <summary>Standard Base64 with padding, both ways.</summary>
public static class Base64Text
{
    public static string ByteToString(byte[]? bytes) => bytes == null ? "" : Convert.ToBase64String(bytes);

    /// <summary>The decoded bytes; text that is not Base64 is logged and gives no bytes.</summary>
    public static byte[] StringToByte(string? text)
    {
        if (string.IsNullOrEmpty(text)) return Array.Empty<byte>();
        var buffer = new byte[text.Length / 4 * 3 + 3];
        if (Convert.TryFromBase64String(text, buffer, out int written)) return buffer.AsSpan(0, written).ToArray();
        Log.Error("Base64 text could not be decoded.");
        return Array.Empty<byte>();
    }
}
