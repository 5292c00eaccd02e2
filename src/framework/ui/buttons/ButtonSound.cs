namespace Utilities;

/// <summary>How the framework's buttons make their click heard: the game plugs its sound in here.</summary>
public static class ButtonSound
{
    static ButtonSound() => Statics.OnRunEnd(() => Play = null);

    public static Action? Play { get; set; }
}
