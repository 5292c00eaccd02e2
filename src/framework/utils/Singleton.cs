namespace Oskerin.Utilities;

/// <summary>The one instance of a plain class in a run, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? instance;

    static Singleton() => Statics.OnRunEnd(() => instance = null);

    public static T Instance => instance ??= new T();
}
