namespace Vellmarch.Services;

/// <summary>Asks whether to log in with the local profile.</summary>
public sealed class LoginCard : ServiceCard
{
    private LoginCard(Action<bool> onClosed)
        : base(onClosed) { }

    public static void Open(Action<bool> onClosed)
    {
        LoginCard card = new(onClosed);
        card.Show(
            Stack.Column(
                24,
                new Label(Text.Services.LoginHeading).OnBox(),
                Choice(Text.Common.Continue, () => card.Close(true)),
                Choice(Text.Common.Cancel, () => card.Close(false))
            )
        );
    }
}
