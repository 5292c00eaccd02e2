namespace OrvelModule.Utility;

/// <summary>Arrays that travel as the member "items" of an object. Failures reach the caller.</summary>
public static class JsonHelper
{
    private const string Opening = "{\"items\":";

    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.items;

    public static string ToJson<T>(T[] array) => Json.Write(new Wrapper<T> { items = array });

    public static string FixJson(string value) => Opening + value + "}";

    public static string RemoveItems(string value) => value.Replace(Opening, "")[..^1];

    public static string RemoveArray(string value) => value[1..^1];

    private sealed class Wrapper<T>
    {
        public T[] items = [];
    }
}
