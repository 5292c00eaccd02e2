namespace Vellmarch.UI;

/// <summary>
/// A grant already paid for that a screen makes only once its effect has played, such as a spin of a wheel. Should
/// the program end before then, the root makes it as it quits, with no effect, so that nothing paid for is lost.
/// </summary>
public sealed class OwedReward
{
    private static readonly List<OwedReward> owed = [];

    private readonly Action<bool> grant;

    static OwedReward() => Statics.OnRunEnd(owed.Clear);

    /// <param name="grant">Makes the grant; its argument tells whether to show it.</param>
    public OwedReward(Action<bool> grant)
    {
        this.grant = grant;
        owed.Add(this);
    }

    /// <summary>Whether a grant is still owed, which quitting now would make.</summary>
    public static bool IsAnyOwed => owed.Count > 0;

    /// <summary>Makes the grant and shows it, unless it was made already.</summary>
    public void HandOver() => HandOver(show: true);

    /// <summary>Makes every grant still owed, unseen. Whether there was any.</summary>
    public static bool HandOverAll()
    {
        OwedReward[] due = [.. owed];
        foreach (OwedReward reward in due)
            reward.HandOver(show: false);
        return due.Length > 0;
    }

    private void HandOver(bool show)
    {
        if (owed.Remove(this))
            grant(show);
    }
}
