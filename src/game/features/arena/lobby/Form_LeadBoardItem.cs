/*
 * Shows one player on the leaderboard: place, portrait, name, rank, emblem and score. SetData
 * fills a row from a server result, while UpdateUserData fills it from the player's own profile;
 * both go through Show. UpdateUserData leaves the place alone, so a row filled that way gets it
 * from SetSTTRank or SetRank.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>A row of the leaderboard.</summary>
public sealed class Form_LeadBoardItem : View
{
    public const float Height = 140;

    /// <summary>The three medals carry their numbers; the last badge is for any other place.</summary>
    private static readonly Sprite[] badges =
    [
        Art.Icons.Pvp.Place1,
        Art.Icons.Pvp.Place2,
        Art.Icons.Pvp.Place3,
        Art.Icons.Pvp.Place4,
    ];

    public readonly UserView user = new(104, Tone.Quiet, Kit.Label().Aligned(Anchor.Left).FillWidth());
    /// <summary>
    /// Lies over the plain card and is shown just for the player's own row.
    /// </summary>
    public readonly Image imgBackground;
    public readonly Image SttRank;
    public readonly Label txtRankSTT;
    public readonly Label txtRankType;
    public readonly Label txtScore;

    private readonly Image imgEmblem;

    public Form_LeadBoardItem() =>
        this.FillWidth()
            .High(Height)
            .Holding(
                Kit.Picture(Art.Ui.Frames.Card).Fill(3),
                imgBackground = Kit.Picture(Art.Ui.Frames.Card.In(ArenaLook.OwnSide)).Fill(3).Hidden(),
                Kit.Row(
                        16,
                        new Box("Place")
                            .Sized(116)
                            .Holding(
                                SttRank = Kit.Icon(badges[^1], 116).Hidden(),
                                txtRankSTT = Kit.Label().OneLine().Wide(116).At(0, 8)
                            ),
                        user.Portrait,
                        Kit.Column(0, user.Text_UserName, txtRankType = Kit.Small().Aligned(Anchor.Left).FillWidth())
                            .FillWidth(),
                        imgEmblem = Kit.Icon(Art.Icons.Pvp.Tier1, 120),
                        txtScore = Kit.Heading().OneLine().Wide(160).Tinted(Theme.Gold)
                    )
                    .Fill(new Edges(18, 4, 22, 10))
            );

    /// <param name="place">Counted from 0.</param>
    public void SetData(HttpResultData info, bool isUser, int place)
    {
        Show(UserModel.Of(info), isUser);
        SetSTTRank(place);
    }

    /// <param name="place">Counted from 0; below that it is unknown.</param>
    public void SetSTTRank(int place)
    {
        // Clamping keeps the index in range: place 1 takes the second medal, place 7 the last
        // badge, and -1 the first medal, which the next line hides.
        SttRank.Sprite = badges[Math.Clamp(place, 0, badges.Length - 1)];
        SttRank.SetActive(place >= 0);
        SetRank(place);
        // The number appears from place 3 on, written as "4", because the medals have theirs drawn
        // in. For an unknown place both the badge and the number are hidden, so the "0" that
        // SetRank writes for -1 is not seen.
        txtRankSTT.SetActive(place >= badges.Length - 1);
    }

    /// <summary>Writes the place, counted from 0, and nothing else.</summary>
    public void SetRank(int place) => txtRankSTT.Text = $"{place + 1}";

    /// <summary>Shows the player's own profile.</summary>
    public void UpdateUserData()
    {
        // Without a profile the row keeps what it showed before.
        if (UserGroup.UserData is not { } profile)
            return;
        Show(profile, isUser: true);
        // Must follow Show, which writes UserName to this same label.
        user.Text_UserName.Text = profile.UserName_Player;
    }

    /// <summary>
    /// Sets the highlight and the text colour for both values of isUser, so a reused row does not
    /// keep the look of the player it showed before.
    /// </summary>
    private void Show(UserModel profile, bool isUser)
    {
        PvPOneRankData rank = profile.GetRank();
        user.Show(profile, isUser);
        imgBackground.SetActive(isUser);
        (txtRankType.Text, imgEmblem.Sprite, txtScore.Text) = (
            rank.ShownName(),
            rank.Emblem(),
            $"{profile.ScorePvPRank}"
        );
        txtRankType.Color = isUser ? Color.White : Theme.Muted;
    }
}
