namespace Vellmarch.Dev;

/// <summary>Finds the verbs, checks and tours of this program, so that adding one is adding a file.</summary>
public static class Discovery
{
    /// <summary>
    /// One instance of every concrete <typeparamref name="T"/>, in order of class name: each kind lives in the project that
    /// declares it.
    /// </summary>
    public static IEnumerable<T> All<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
