/*
 * Builds the popup in a single expression: each assignment inside the tree keeps a widget in its
 * field and hands the same widget to its parent. The five value labels are created without text
 * beside fixed captions. Neither mMessageBox nor mFunctionButtons is hidden here; only inputShield
 * is.
 */
namespace Vellmarch.UI;

public sealed partial class CloudPanel
{
    public readonly Label mTxtUserId;
    public readonly Label mTxtUserName;
    public readonly Label mTxtLastBackup;
    public readonly Label mTxtMissionCleared;
    public readonly Label mTxtTotalGold;
    public readonly SimpleTextButton mBtnBackup;
    public readonly SimpleTextButton mBtnRestore;
    public readonly SimpleTextButton mBtnLogin;
    /// <summary>
    /// Holds the signed-out text together with mBtnLogin, so hiding this box takes the login button
    /// with it.
    /// </summary>
    public readonly Stack mMessageBox;
    /// <summary>
    /// Groups restore and backup, so both can be shown or hidden at once.
    /// </summary>
    public readonly Stack mFunctionButtons;

    /// <summary>
    /// Lies beside the popup and not inside it, added last, so hiding the popup's contents does not
    /// affect it.
    /// </summary>
    private readonly Box inputShield;

    public CloudPanel() =>
        this.Holding(
            Kit.Popup(
                Text.Arena.Cloud,
                btnBack = Kit.CloseButton(),
                Kit.Column(
                        10,
                        Kit.Stat(Text.Arena.CloudId, mTxtUserId = Kit.Label(), Art.Icons.Menu.Settings),
                        Kit.Stat(Text.Arena.CloudName, mTxtUserName = Kit.Label(), Art.Icons.Menu.Profile),
                        Kit.Stat(Text.Arena.LastBackup, mTxtLastBackup = Kit.Label(), Art.Icons.Menu.Timer),
                        Kit.Stat(Text.Arena.MissionCleared, mTxtMissionCleared = Kit.Label(), Art.Icons.Menu.Map),
                        Kit.Stat(Text.Arena.TotalCoins, mTxtTotalGold = Kit.Label(), Art.Icons.Currencies.Coin)
                    )
                    .FillWidth(),
                mMessageBox = Kit.Column(
                        Kit.Body(Text.Arena.CloudSignedOut),
                        mBtnLogin = Kit.Button(Text.Arena.LogIn, Tone.Confirm)
                    )
                    .FillWidth(),
                mFunctionButtons = Kit.Row(
                    mBtnRestore = Kit.Button(Text.Arena.Restore, Tone.Danger),
                    mBtnBackup = Kit.Button(Text.Arena.Backup, Tone.Confirm)
                )
            ),
            inputShield = Kit.Group().Solid().Hidden()
        );
}
