namespace Vellmarch.Engine.Tests;

/// <summary>This assembly as a program: it flushes ever higher numbers into a folder, and prints each, until killed.</summary>
internal static class FlushLoop
{
    public const string Counter = "counter";
    public const string Payload = "payload";

    public static string PayloadOf(int number) => new((char)('a' + number % 26), 100_000);

    private static void Main(string[] arguments)
    {
        using var store = new FilePrefStore(arguments[0]);
        for (int number = store.GetInt(Counter) + 1; ; number++)
        {
            store.SetInt(Counter, number);
            store.SetString(Payload, PayloadOf(number));
            store.Flush();
            Console.WriteLine(number);
        }
    }
}
