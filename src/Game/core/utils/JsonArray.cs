using Engine;

namespace Game.Core.Utils;

/// <summary>JSON of arrays, wrapped as {"Items":[...]}; an empty or absent array is an empty text.</summary>
public static class JsonArray
{
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }

    public static string ToArray<T>(T[]? array)
    {
        if (array == null || array.Length == 0) return "";
        return Json.ToJson(new Wrapper<T> { Items = array });
    }

    public static string ToArray<T>(List<T>? list) => list == null || list.Count == 0 ? "" : ToArray(list.ToArray());

    /// <summary>The wrapped array, or none for an empty text or one that cannot be read.</summary>
    public static T[]? FromArray<T>(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        return Json.FromJson<Wrapper<T>>(text)?.Items;
    }

    public static string To<T>(T obj) => Json.ToJson(obj);

    public static T? From<T>(string? text) where T : class => string.IsNullOrEmpty(text) ? null : Json.FromJson<T>(text);
}
