using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>A player's framed portrait and name. The screen lays the two out where it wants them.</summary>
public sealed class UserView
{
    private const float PortraitShare = 0.84f;

    private UserModel? shown;

    /// <param name="name">A label for the name, whose width the screen sets.</param>
    public UserView(float size, Tone side, Label name)
    {
        Image_UserView = Kit.Icon(AssetsCollection.instance.heroIcon.GetAsset(0), size * PortraitShare);
        Portrait = Kit.Picture(Art.Ui.Frames.Card.In(side))
            .Sized(size)
            .Holding(Kit.Picture(Art.Ui.Frames.Well).Fill(7), Image_UserView);

        // Names are written by players, so nothing in them is markup.
        Text_UserName = name.OneLine().Plus(new Ellipsis(name));
        name.HasTags = false;
    }

    public Image Portrait { get; }
    public Image Image_UserView { get; }
    public Label Text_UserName { get; }

    public void Show(UserModel? user, bool isMine)
    {
        shown = user;
        Text_UserName.Text = user?.UserName ?? "";

        // A fetched picture may come after a recycled row has moved on to somebody else.
        ShowPicture(user, user?.GetAvatar(isMine, picture => ShowPicture(user, picture)));
    }

    private void ShowPicture(UserModel? user, Picture? picture)
    {
        if (user == shown)
            Image_UserView.Sprite = picture ?? AssetsCollection.instance.heroIcon.GetAsset(0);
    }
}
