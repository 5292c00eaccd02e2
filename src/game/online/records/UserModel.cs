using System.Diagnostics.CodeAnalysis;
using Vellmarch.Services;

namespace Vellmarch.Online;

/// <summary>A profile on the game server: the player's own, an opponent's or a leaderboard row's.</summary>
public sealed class UserModel
{
    public string? ID;
    public string? UserName;
    public string? IDSocial;
    public string? IDApple;

    /// <summary>The base ids of the PvP formation, each followed by a comma; -1 is an empty slot.</summary>
    public string? Formation;
    public int CP;

    /// <summary>A position in the list of hero icons.</summary>
    public int IDAvatar;

    /// <summary>The rank score; in an add-score request, the change.</summary>
    public int ScorePvPRank;
    public string? UpdateTime;

    // Part of the wire form only: the REST client keeps the live tokens.
    public string? Token;
    public string? refreshToken;

    /// <summary>The season that <see cref="RWClaims"/> belongs to.</summary>
    public int SeasonPlaying;

    /// <summary>The ranks whose rewards were claimed.</summary>
    public int[]? RWClaims;

    /// <summary>The name to show when this is the player's own profile.</summary>
    public string UserName_Player =>
        SocialManager.Existing is { IsLoggedIn: true } social ? social.SocialName : UserName ?? "";

    /// <summary>The player's best rank this season, which has a preference entry of its own.</summary>
    public int BestRankID
    {
        get => GameSave.PvPBestRank;
        set => GameSave.PvPBestRank = value;
    }

    private static List<PvPOneRankData> RankTable => GameOrvelData.instance.PvPRankData.Datas;

    /// <inheritdoc cref="UpdateBaseData"/>
    public static UserModel Of(HttpResultData result)
    {
        var profile = new UserModel();
        profile.UpdateBaseData(result);
        return profile;
    }

    /// <summary>Takes the player's current formation and its power.</summary>
    [MemberNotNull(nameof(Formation))]
    public void TakeFormation()
    {
        HeroesGroup heroes = GameData.Instance.HeroesGroup;
        Formation = heroes.GetEquippedHeroesString();
        CP = heroes.GetEquippedHeroesCP();
    }

    /// <param name="OnGetDone">Gets another player's social picture, which may arrive after the call.</param>
    public Picture? GetAvatar(bool isMy, Action<Picture?>? OnGetDone = null)
    {
        if (SocialManager.Existing is { } social)
        {
            if (!isMy && !string.IsNullOrWhiteSpace(IDSocial))
                return social.GetOtherPlayerAvatar(IDSocial, OnGetDone);
            if (isMy && social.IsLoggedIn)
                return social.SocialAvatar;
        }
        return AssetsCollection.instance.heroIcon.GetAsset(IDAvatar);
    }

    public bool RWisClaim(int RankID) => RWClaims?.Contains(RankID) == true;

    public void RWAdd(int RankID)
    {
        if (!RWisClaim(RankID))
            RWClaims = [.. RWClaims ?? [], RankID];
        SaveToGameSave();
    }

    /// <summary>Starts a new season: nothing claimed, no best rank.</summary>
    public void RWClear()
    {
        RWClaims = [];
        BestRankID = GameSave.NoPvPRank;
        SaveToGameSave();
    }

    public void SaveToGameSave() => GameSave.SetUserModel(this);

    /// <summary>A copy without the tokens, the second account and the season's claims.</summary>
    public UserModel Clone() =>
        new()
        {
            ID = ID,
            UserName = UserName,
            IDAvatar = IDAvatar,
            IDSocial = IDSocial,
            ScorePvPRank = ScorePvPRank,
            Formation = Formation,
            CP = CP,
            UpdateTime = UpdateTime,
        };

    /// <summary>Takes identity and score from a reply; the formation and its power stay as they are.</summary>
    public void UpdateBaseData(HttpResultData result)
    {
        ID = result._id;
        IDSocial = result.IDSocial;
        IDApple = result.IDApple;
        UserName = result.UserName;
        ScorePvPRank = result.ScorePvPRank;
        IDAvatar = result.IDAvatar;
        UpdateTime = result.UpdateTime;
    }

    /// <summary>The best rank that the score reaches; a score below every threshold has the worst.</summary>
    public PvPOneRankData GetRank() =>
        RankTable.FindLast(rank => rank.RankPointRequest <= ScorePvPRank) ?? RankTable[0];

    public PvPOneRankData? GetRankByID(int ID) => RankTable.FindLast(rank => rank.ID == ID);

    /// <summary>The part of <see cref="ID"/> that others see; the rest is the secret that logs in, and is never shown.</summary>
    public string? PublicID() => ID?.Split('-')[0];

    public string ToBeautifulString() => Text.Arena.ConsoleUser(PublicID(), UserName, IDSocial);

    public override string ToString() => Json.Write(this);
}
