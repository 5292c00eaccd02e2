using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>
/// The arena's screen. At home it is the lobby: rank, season, leaderboard and team. In the battle scene it hides all
/// that and holds the matchmaking and versus views, and its closing starts the match.
/// </summary>
public sealed partial class PvPMainPanel : IHeroFormationPanel
{
    public const int ArenaFormation = 1;

    /// <summary>A reply that comes sooner than this never shows the overlay, which would only flicker.</summary>
    private const float WaitingUnseenSeconds = 0.2f;

    private bool isInHome;

    /// <summary>Runs as the screen begins to hide.</summary>
    public Action? OnShowDone { get; set; }

    /// <summary>The formation on show, here and on the versus view.</summary>
    public int choiceFormation { get; set; }

    public override void Init()
    {
        mMainPanel.SetActive(true);
        heroesGroup.SetCurrentFormation(ArenaFormation);
        heroesGroup.CheckFormation();
        FormationInit();
        ShowCurrentFormation();
        RefreshTicket();
        Config.PvpConfig.UpdateTime();
    }

    public void CallStartInHome()
    {
        Init();
        isInHome = true;
        Config.LogScene("Screen_Home_PvP");
        ShowProfile();
        mScrollViewLeadBoard.CallStart();
    }

    public void CallStartInGame()
    {
        isInHome = false;
        Config.LogScene("Screen_Play_PvP");

        // Closing this screen starts the match, so only the versus view, which takes the price, may do it.
        Lock(true);
        mMainPanel.SetActive(false);
        mFindMatchPanel.CallStart(Show_ResultFindMatchPanel);
    }

    public override void ShowCurrentFormation()
    {
        base.ShowCurrentFormation();
        choiceFormation = heroesGroup.CurrentFormation;
        txtCP.Text = $"CP: {heroesGroup.GetEquippedHeroesCP()}";
        mResultFindMatchPanel.RefreshFormation();
    }

    public void Show_ResultFindMatchPanel() => mResultFindMatchPanel.CallStart(this);

    public void Show_BuyTicketPvPPanel()
    {
        mBuyTicketPvPPanel.SetActive(true);
        mBuyTicketPvPPanel.Init();
    }

    public void BtnSlot_Click(int index) => OpenFormationSetup(index);

    public void RefreshTicket()
    {
        int tickets = GameData.Instance.CurrenciesGroup.GetValue(IDs.CURRENCY_TICKET_PVP);
        (txtTicket.Text, txtTicketInButton.Text) = ($"{tickets}", $"x{tickets}");
        imgTicketInButton.SetActive(tickets > 0);
        imgGemInButton.SetActive(tickets <= 0);
    }

    /// <summary>Blocks the screen while it waits for the server. The back key still leaves it.</summary>
    public void ShowWaiting(bool show)
    {
        mWaitingPanel.SetActive(show);
        Tweens.Kill(mWaitingPanel.Node);
        if (!show)
            return;
        mWaitingPanel.SetText(Text.Arena.WaitData);
        mWaitingPanel.Box.Alpha = 0;
        mWaitingPanel.Box.FadeTo(1, WaitingUnseenSeconds).Delay(WaitingUnseenSeconds).Unscaled();
    }

    /// <summary>Closes the view that lies over the lobby, or else the screen.</summary>
    public override void Back()
    {
        if (mBuyTicketPvPPanel.Node.Active || mInfoSeasonRewardPanel.Node.Active)
            mBuyTicketPvPPanel.Node.Active = mInfoSeasonRewardPanel.Node.Active = false;
        else
            base.Back();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        EventDispatcher.AddListener<PvPUpdateTime>(OnPvPTimeUpdate);
        btnPlay.SetUpEvent(Action_BtnFight);
        btnBackHome.SetUpEvent(Action_BackHome);
        btnInfoEvent.SetUpEvent(Action_BtnInfoEvent);
        btnFormChange.SetUpEvent(Action_BtnFormChange);
        btnAddTicket.SetUpEvent(Show_BuyTicketPvPPanel);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.RemoveListener<PvPUpdateTime>(OnPvPTimeUpdate);
    }

    protected override void AfterShowing()
    {
        base.AfterShowing();
        if (!isInHome)
            return;
        ShowWaiting(true);
        GameRESTController.Instance.APIUser_getCurrentUserInfor(OnGetDataDone, OnGetDataError);
        GameRESTController.Instance.APIPVPInfor_GetInfor(OnGetSeasonDone, Engine.Log.Error);
    }

    protected override void BeforeHiding()
    {
        base.BeforeHiding();
        OnShowDone?.Invoke();
        Config.LogScene(isInHome ? "Screen_Home_MainMenu" : "Screen_Play_PvP");
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        (RootPanel.Current as MainPanel)?.MainMenuPanel.ShowPvpBtn();
    }

    private void OnPvPTimeUpdate(PvPUpdateTime e) => Txt_Time.SetActive(true);

    private void OnGetDataDone(HttpREsultObject reply)
    {
        ShowWaiting(false);
        UserGroup.UserData?.UpdateBaseData(reply.Profile);
        UserGroup.UserData?.SaveToGameSave();
        ShowProfile();
    }

    private void OnGetDataError(string message)
    {
        ShowWaiting(false);
        MainPanel.instance.ShowWarningPopup(message);
    }

    private void OnGetSeasonDone(HttpREsultObject reply)
    {
        // Seasons count from 1. Taking a missing number for a new season would pay every rank again.
        if (reply.Data is not [{ SeasonTime: > 0 and int season }, ..])
        {
            Engine.Log.Error($"The season is unknown: {HttpRESTController.NoResponse}");
            return;
        }
        Config.PvpConfig.SeasonTime = season;
        Config.PvpConfig.SaveCache();
        if (UserGroup.UserData is { } profile && profile.SeasonPlaying != season)
        {
            profile.SeasonPlaying = season;
            profile.RWClear();
        }
        TxT_SsInfor.Text = Text.Arena.Season(season);
    }

    private void ShowProfile()
    {
        if (UserGroup.UserData is not { } profile)
            return;
        standing.Show(profile);
        mScrollViewLeadBoard.UpdateUserView();
    }

    private void Action_BtnFight()
    {
        if (!CheckCanStartGame())
            return;
        if (Config.PvpConfig.ChoosePrice())
            MainPanel.instance.StartGamePvP();
        else
            MainPanel.instance.ShowWarningPopup(Localization.Get(Localization.MESSAGE_2));
    }

    private void Action_BackHome()
    {
        Back();
        if (!MainPanel.instance.MainMenuPanel.Node.Active)
            MainPanel.instance.ShowMainMenuPanel2();
    }

    private void Action_BtnFormChange()
    {
        OpenFormationSetup();
        Config.LogEvent(TrackingConstants.CLICK_PVP_FORMATION);
    }

    private void Action_BtnInfoEvent()
    {
        mInfoSeasonRewardPanel.CallStart();
        Config.LogEvent(TrackingConstants.CLICK_PVP_INFOR);
    }
}
