using System.Collections;
using Vellmarch.Battle;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>What the win and lose screens share: they freeze the battle and stay until a way out is chosen.</summary>
public abstract class ResultPanel : TessaryBasePanel
{
    public readonly SimpleTextButton btnHome = Kit.Button(Text.Common.Home, Tone.Neutral, Art.Icons.Menu.Home);
    public readonly SimpleTextButton btnStatistic = Kit.IconButton(Art.Icons.Menu.Statistics, Tone.Quiet);

    /// <summary>How long a result takes no input once it shows, so that taps meant for the battle press none of its buttons.</summary>
    public const float DeafSeconds = 0.6f;

    protected ResultPanel()
    {
        enableFXTransition = true;
        LeavesBy(btnHome, () => Battle.BackToHome());
        btnStatistic.SetUpEvent(() => MainGamePanel.instance.ShowHeroStatisticsPanel());
    }

    protected static GameplayController Battle => GameplayController.Instance;

    /// <summary>The emblem at the head of a result, with its word across the foot.</summary>
    public static Box Crest(Sprite emblem, Label word, Color light) =>
        new Box("Crest")
            .Sized(900, 500)
            .Holding(
                Kit.Rays(light, 1200).At(0, 50),
                Kit.Picture(emblem).Scaled(1.15f).At(0, 50).Plus(new Bob()),
                word.Pin(Anchor.Bottom)
            )
            .Plus(new PopIn());

    protected override IEnumerator IE_ShowFX()
    {
        yield return Wait.RealSeconds(DeafSeconds);
    }

    protected void Open(int sound)
    {
        Lock(true);
        Battle.PauseGame();
        SoundManager.Instance.PlaySFX(sound, volume: 1);
    }

    protected void LeavesBy(SimpleTextButton button, Action leave) => button.SetUpEvent(() => Leave(leave));

    /// <summary>Takes a way out, which passes the interstitial if one is due.</summary>
    protected void Leave(Action leave) =>
        AdsHelper.Instance.CheckAndShowAdsEndGame(
            TrackingConstants.ADS_INTER_END_GAME,
            Battle.PauseGame,
            _ =>
            {
                Lock(false);
                leave();
            }
        );
}
