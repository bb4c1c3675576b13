using System.Text.Json;

namespace Zelvo.Quon.Adapter;

/// <summary>Arrays to and from the text the store keeps them as: <c>{"Items":[...]}</c>.</summary>
public static class JsonAdapter
{
    /// <summary>The record an array travels in.</summary>
    public sealed class Wrapper<T>
    {
        public T[] Items { get; set; } = [];
    }

    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T> { Items = array });

    /// <summary>The array in the text; none when the text is not such a record.</summary>
    public static T[]? FromJson<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Wrapper<T>>(json)?.Items;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
