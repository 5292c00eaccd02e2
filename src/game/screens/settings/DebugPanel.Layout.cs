/*
 * Lays out the testers' popup: three rows that pair an id field with its button, then two columns
 * that start empty. SetUpOnCreate ties the three buttons to their handlers, which read the id from
 * the field in the same row. CreateButton and CreateToggle fill the columns with copies of the two
 * hidden templates.
 */
namespace Vellmarch.UI;

public sealed partial class DebugPanel
{
    public readonly Stack mButtonContainer;
    public readonly Stack mToggleContainer;
    public readonly CustomToggleTab mToggle;
    /// <summary>
    /// Only a pattern: it stays hidden, and CreateButton must switch each clone on, then give it a
    /// caption, colours and a listener.
    /// </summary>
    public readonly SimpleTextButton mButton;
    public readonly InputField mTxtIdHeroToUnlock;
    public readonly InputField mTxtIdGearToUnlock;
    public readonly InputField mTxtIdMisisonToUnlock;
    public readonly SimpleTextButton mBtnUnlockHero;
    public readonly SimpleTextButton mBtnUnlockGear;
    public readonly SimpleTextButton mBtnUnlockMission;
    public readonly SimpleTextButton mBtnGetTime;

    public DebugPanel() =>
        this.Holding(
            Kit.Popup(
                Text.Home.Debug,
                btnBack = Kit.CloseButton(),
                Grant(
                    mTxtIdHeroToUnlock = Kit.Input(Text.Home.HeroId),
                    mBtnUnlockHero = Kit.Button(Text.Home.GrantHero, Tone.Confirm)
                ),
                Grant(
                    mTxtIdGearToUnlock = Kit.Input(Text.Home.GearId),
                    mBtnUnlockGear = Kit.Button(Text.Home.GrantGear, Tone.Confirm)
                ),
                Grant(
                    mTxtIdMisisonToUnlock = Kit.Input(Text.Home.MissionId),
                    mBtnUnlockMission = Kit.Button(Text.Home.PlayFrom, Tone.Danger)
                ),
                mButtonContainer = Kit.Column(),
                mToggleContainer = Kit.Column(),
                mButton = Template.Of(() => Kit.Button("")).Hidden(),
                mToggle = Template.Of(() => Kit.Check(Kit.Label())).Hidden(),
                mBtnGetTime = Kit.Button(Text.Common.Time, Tone.Quiet).Hidden()
            )
        );

    /// <summary>
    /// Nine characters give at most 999999999, below the int limit of 2147483647, so a typed id
    /// cannot overflow when TypedId parses it.
    /// </summary>
    private static Stack Grant(InputField id, SimpleTextButton button) =>
        Kit.Row(id.Also(field => field.MaxLength = 9).FillWidth(), button).FillWidth();
}
