/*
 * Shows the arena leaderboard as a recycling list that reads its rows from this same object.
 * CallStart asks for the player's place and the first page, and the two replies may come in either
 * order. Building the last row asks for the next page, so scrolling drives the paging. The rows
 * and the player's place are shared by the list callbacks, the replies and the pinned row.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>The leaderboard, fetched a page at a time, with the player's own row pinned while it is out of sight.</summary>
public sealed class ScrollViewLeadBoard : View, IListSource
{
    private const int FirstPage = 15;
    private const int NextPage = 10;

    public readonly RecyclingList sView;
    public readonly Form_LeadBoardItem form_User;

    private readonly Form_LeadBoardItem rowTemplate = Template.Of(() => new Form_LeadBoardItem());
    private readonly List<HttpResultData> rows = [];
    private readonly Stack emptyState;
    /// <summary>
    /// Switches the owner's waiting overlay; here it is used for further pages, not for the first.
    /// </summary>
    private readonly Action<bool> showWaiting;
    /// <summary>
    /// True while a further page is on its way, which keeps rebuilt last rows from asking for it
    /// twice.
    /// </summary>
    private bool isPaging;

    public ScrollViewLeadBoard(Action<bool> showWaiting)
    {
        this.showWaiting = showWaiting;
        this.Holding(
            Kit.Well(
                    Kit.Group(
                        sView = Kit.List(),
                        emptyState = Kit.Empty(Art.Icons.Menu.Leaderboard, Text.Arena.NoRivals)
                    ),
                    form_User = new Form_LeadBoardItem()
                )
                .Padded(10)
                .Also(well => well.Gap = 4)
                .Fill()
        );
        (sView.Source, sView.Margin) = (this, 0);
    }

    /// <summary>The rows fetched so far. They keep their places when the board is opened again.</summary>
    public IReadOnlyList<HttpResultData> ResultData => rows;

    /// <summary>The player's place, counted from 1; 0 until it is known.</summary>
    public int rankUser { get; private set; }

    int IListSource.Count => rows.Count;

    public void CallStart()
    {
        sView.JumpToIndex(0);
        GameRESTController.Instance.APIUser_GetRank(OnPlace, LogError);
        GameRESTController.Instance.APIUser_GetLeaderboard(FirstPage, 0, OnFirstPage, LogError);
    }

    public void UpdateUserView() => form_User.UpdateUserData();

    float IListSource.SizeOf(int index) => Form_LeadBoardItem.Height;

    Component IListSource.CellAt(RecyclingList list, int index)
    {
        Form_LeadBoardItem row = list.Take(rowTemplate);
        // Places count from 1 and indexes from 0, so a player at place 3 is marked on index 2.
        row.SetData(rows[index], rankUser == index + 1, index);
        if (index == rows.Count - 1)
            LoadNextPage();
        return row;
    }

    /// <summary>
    /// A player at place 8 has index 7: with rows 2 to 9 in sight the pinned row hides, and with
    /// rows 10 to 17 it shows.
    /// </summary>
    protected override void OnLateUpdate() =>
        form_User.SetActive(rankUser - 1 < sView.FirstVisible || rankUser - 1 > sView.LastVisible);

    private static void LogError(string message) => Log.Info($"Error {message}");

    private void OnPlace(HttpREsultObject reply)
    {
        if (reply.Data is not [var row, ..])
            return;
        rankUser = row.RankCurrentPlay;
        form_User.SetSTTRank(rankUser - 1);
        // The own row is marked while rows are bound, so rows that came before the place must be
        // bound again.
        sView.Reload();
    }

    private void OnFirstPage(HttpREsultObject reply)
    {
        if (reply.Data is not { } page)
            return;
        Log.Info($"Done {FirstPage}-0: {page.Length}");
        // On reopening, the first page comes again. Rows whose _id is already held are dropped and
        // the rest go to the end: 25 held rows and a page of 15 with 14 known make 26.
        rows.AddRange([.. page.ExceptBy(rows.Select(row => row._id), row => row._id)]);
        emptyState.SetActive(rows.Count == 0);
        sView.Reload();
    }

    private void LoadNextPage()
    {
        if (isPaging)
            return;
        Log.Error($"Load Next {rows.Count}--->{rows.Count + NextPage}");
        // The flag and the overlay change together, and both replies below must clear them, or
        // paging would stop with the overlay still up.
        showWaiting(isPaging = true);
        // The number of rows held is the offset: with 15 rows this asks for 10 more from 15 on. An
        // empty page ends without a reload, which would bind the last row and ask again.
        GameRESTController.Instance.APIUser_GetLeaderboard(
            NextPage,
            rows.Count,
            reply =>
            {
                showWaiting(isPaging = false);
                if (reply.Data is not { Length: > 0 } page)
                    return;
                rows.AddRange(page);
                sView.Reload();
            },
            message =>
            {
                showWaiting(isPaging = false);
                LogError(message);
            }
        );
    }
}
