/*
 * Builds the popup's controls once, for InitMessage to fill in, resize and show or hide with each
 * message.
 */
namespace Vellmarch.UI;

public sealed partial class MessagesPopup
{
    public readonly Label txtTitle;
    public readonly Label txtContent;
    /// <summary>
    /// The captions start empty because Offer sets them with each message. The title begins with a
    /// default, which stays until a message brings one of its own.
    /// </summary>
    public readonly SimpleTextButton btnYes;
    public readonly SimpleTextButton btnNo;
    public readonly SimpleTextButton btnAdditionalDo;

    private readonly Stack frame;

    public MessagesPopup() =>
        this.Holding(
            frame = Kit.Popup(
                    txtTitle = Kit.Heading(Text.Common.MessageTitle),
                    btnBack = Kit.CloseButton(),
                    txtContent = Kit.Body().FillHeight().Also(label => label.FontSize = Theme.ButtonTextSize),
                    Kit.Row(btnNo = Kit.Button("", Tone.Danger), btnYes = Kit.Button("", Tone.Confirm)),
                    btnAdditionalDo = Kit.Button("")
                )
                .Sized(UsualSize.X, UsualSize.Y)
        );
}
