namespace Vellmarch.UI;

public sealed partial class DebugPanel
{
    public readonly Stack mButtonContainer;
    public readonly Stack mToggleContainer;
    public readonly CustomToggleTab mToggle;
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
                    mTxtIdHeroToUnlock = Kit.Input("Hero id"),
                    mBtnUnlockHero = Kit.Button("Grant hero", Tone.Confirm)
                ),
                Grant(
                    mTxtIdGearToUnlock = Kit.Input("Gear id"),
                    mBtnUnlockGear = Kit.Button("Grant gear", Tone.Confirm)
                ),
                Grant(
                    mTxtIdMisisonToUnlock = Kit.Input("Mission id"),
                    mBtnUnlockMission = Kit.Button("Play from", Tone.Danger)
                ),
                mButtonContainer = Kit.Column(),
                mToggleContainer = Kit.Column(),
                mButton = Template.Of(() => Kit.Button("")).Hidden(),
                mToggle = Template.Of(() => Kit.Check(Kit.Label())).Hidden(),
                mBtnGetTime = Kit.Button("Time", Tone.Quiet).Hidden()
            )
        );

    private static Stack Grant(InputField id, SimpleTextButton button) =>
        Kit.Row(id.Also(field => field.MaxLength = 9).FillWidth(), button).FillWidth();
}
