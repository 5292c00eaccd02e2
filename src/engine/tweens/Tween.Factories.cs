namespace Vellmarch.Engine;

public abstract partial class Tween
{
    /// <param name="target">The node that the tween ends with, or null for one that outlives scenes.</param>
    public static Tween Float(Node? target, float from, float to, float seconds, Action<float> show) =>
        To(target, () => from, to, seconds, show);

    public static Tween Int(Node? target, int from, int to, float seconds, Action<int> show) =>
        new ValueTween<int>(target, () => from, to, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), show);

    /// <summary>Types a text out, letter by letter at an even pace.</summary>
    public static Tween Type(Node? target, string text, float seconds, Action<string> show)
    {
        int shown = -1;
        return Int(target, 0, text.Length, seconds, ShowFirst).Linear();

        void ShowFirst(int letters)
        {
            if (letters != shown)
                show(text[..(shown = Maths.Clamp(letters, 0, text.Length))]);
        }
    }

    /// <summary>Takes any number from the value it has when the tween starts.</summary>
    public static Tween To(Node? target, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(target, get, to, seconds, float.Lerp, set);

    /// <inheritdoc cref="To(Node?, Func{float}, float, float, Action{float})"/>
    public static Tween To(Node? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(target, get, to, seconds, Vector2.Lerp, set);

    /// <inheritdoc cref="To(Node?, Func{float}, float, float, Action{float})"/>
    public static Tween To(Node? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(target, get, to, seconds, Color.Lerp, set);

    /// <summary>An empty sequence. Its time base holds for all its steps.</summary>
    public static Sequence Sequence(Node? target) => new(target);

    /// <summary>Calls an action after a while, unless killed first.</summary>
    public static Tween After(Node? target, float seconds, Action action) =>
        Sequence(target).Wait(seconds).OnComplete(action);

    private sealed class ValueTween<T>(
        Node? target,
        Func<T> get,
        T to,
        float seconds,
        Func<T, T, float, T> blend,
        Action<T> set
    ) : Tween(target, seconds)
        where T : struct
    {
        private T from;

        private protected override void Begin() => from = get();

        private protected override void Apply(float time) => set(blend(from, to, ProgressAt(time)));
    }
}
