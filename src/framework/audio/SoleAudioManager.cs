namespace Utilities;

/// <summary>An audio manager of which there is one: a second of its class destroys its own node.</summary>
public abstract class SoleAudioManager<TSelf> : BaseAudioManager
    where TSelf : SoleAudioManager<TSelf>
{
    private static TSelf? instance;

    static SoleAudioManager() => Statics.OnRunEnd(() => instance = null);

    public static TSelf? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        if (Instance == null)
            instance = (TSelf)this;
        else
            Node.Destroy();
    }
}
