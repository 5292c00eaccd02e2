/*
 * Builds the notice in its constructor, where the check box is tied to the play button's enabled
 * state; Init then supplies the action to run.
 */
namespace Vellmarch.UI;

/// <summary>A notice that the player must acknowledge before playing something unfinished.</summary>
public sealed class EarlyAccessWarningPopup : TessaryBasePanel
{
    public readonly CustomToggleTab togIknow;
    public readonly SimpleTextButton btnPlay;

    public EarlyAccessWarningPopup()
    {
        this.Holding(
            Kit.Dimmer(),
            Kit.Popup(
                Text.Home.EarlyAccess,
                close: null,
                Kit.Icon(Art.Icons.Menu.Factory, 180),
                Kit.Body(Text.Home.EarlyAccessNotice),
                togIknow = Kit.Check(Kit.Label(Text.Home.IKnow)),
                btnPlay = Kit.Button(Text.Common.Play, Tone.Main)
            )
        );
        togIknow.Changed.Add(btnPlay.SetEnable);
    }

    public void Init(Action play)
    {
        togIknow.IsOn = true;
        btnPlay.SetUpEvent(() =>
        {
            // The action runs before the popup goes back, so if it throws, the notice stays open.
            play();
            Back();
        });
    }
}
