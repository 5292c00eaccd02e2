/*
 * Extension methods accept a null receiver, so callers can raise an unset callback directly and
 * nothing happens.
 */
namespace Utilities;

/// <summary>Calls an action that may be absent.</summary>
public static class MiscExtension
{
    public static void Raise(this Action? action) => action?.Invoke();

    public static void Raise<T>(this Action<T>? action, T value) => action?.Invoke(value);

    public static void Raise<T>(this Action<T, T>? action, T first, T second) => action?.Invoke(first, second);
}
