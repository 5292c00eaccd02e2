namespace Vellmarch.UI;

/// <summary>A yes-or-no window inside a screen, which shows and hides it itself. It starts hidden.</summary>
public sealed class Question : View
{
    public readonly Label txtQuestion;
    public readonly SimpleTextButton btnYes;
    public readonly SimpleTextButton btnNo;

    public Question(string title, string question) =>
        this.Fill()
            .Hidden()
            .Holding(
                Kit.Popup(
                    title,
                    close: null,
                    txtQuestion = Kit.Body(question).High(200).Also(label => label.FontSize = Theme.ButtonTextSize),
                    Kit.Row(btnNo = Kit.Button(Text.Common.No), btnYes = Kit.Button(Text.Common.Yes, Tone.Danger))
                )
            );
}
