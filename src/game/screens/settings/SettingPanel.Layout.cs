/*
 * Builds the settings popup as a single tree of nested calls, storing the controls in fields as
 * they are made. It wires no handlers and reads no saved settings: SetUpOnCreate attaches the
 * handlers, and OnEnable brings the controls up to date with the stored values. Localized captions
 * are looked up while the constructor runs, so a later change of language does not reach a panel
 * already built.
 */
namespace Vellmarch.UI;

public sealed partial class SettingPanel
{
    public readonly CustomToggleSlider togMusic;
    public readonly CustomToggleSlider togSFX;
    public readonly CustomToggleSlider togVibration;
    public readonly CustomToggleSlider togNotification;
    public readonly Dropdown dropdownLanguage;
    public readonly SimpleTextButton btnSocial;
    public readonly SimpleTextButton btnTerms;
    public readonly SimpleTextButton btnPolicy;
    public readonly SimpleTextButton btnDebugPanel;

    /// <summary>
    /// The social button starts without a caption because CheckSocialButton picks one from the
    /// login state. The debug button starts hidden, and OnEnable shows it only when cheats are
    /// enabled.
    /// </summary>
    public SettingPanel() =>
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.SETTINGS),
                btnBack = Kit.CloseButton(),
                Kit.Column(
                        14,
                        Option(Art.Icons.Menu.Music, Localization.PANEL_SETTING_BUTTON_54, togMusic = Kit.Switch()),
                        Option(Art.Icons.Menu.Sound, Localization.PANEL_SETTING_BUTTON_55, togSFX = Kit.Switch()),
                        Option(
                            Art.Icons.Menu.Vibration,
                            Localization.PANEL_SETTING_BUTTON_58,
                            togVibration = Kit.Switch()
                        ),
                        Option(
                            Art.Icons.Menu.DailyLogin,
                            Localization.PANEL_SETTING_BUTTON_56,
                            togNotification = Kit.Switch()
                        ),
                        Option(
                            Art.Icons.Menu.Language,
                            Localization.PANEL_SETTING_BUTTON_59,
                            dropdownLanguage = Kit.Dropdown("English", "Tiếng Việt")
                        )
                    )
                    .FillWidth(),
                btnSocial = Kit.Button("", Tone.Neutral, Art.Icons.Menu.Profile).Wide(560),
                Kit.Row(
                    btnTerms = Kit.Button(Text.Home.Terms, Tone.Quiet),
                    btnPolicy = Kit.Button(Text.Home.Policy, Tone.Quiet)
                ),
                btnDebugPanel = Kit.Button(Text.Home.Debug, Tone.Danger).Hidden()
            )
        );

    /// <summary>
    /// Takes a localization key, not a finished text. The label fills the width left between icon
    /// and control.
    /// </summary>
    private static Stack Option(Picture icon, int name, Node control) =>
        Kit.Row(
                Kit.Icon(icon, 88),
                Kit.Label(Localization.Get(name)).OneLine().Aligned(Anchor.Left).FillWidth(),
                control
            )
            .OnWell()
            .FillWidth();
}
