using System.Globalization;
using Vellmarch.UI;

namespace Vellmarch.Tools;

/// <summary>Shows an enemy kind by its icon.</summary>
internal static class EnemyIcon
{
    public static Picture? Of(int id) => id == 0 ? null : AssetsCollection.instance.enemyIcon.GetAsset(id - 1);
}

/// <summary>
/// One cell of the wave grid. The left button paints the tool's chosen enemy into it and the right button empties
/// it, by a click or by dragging across cells. It keeps no level data of its own.
/// </summary>
public sealed class BlockEnemy : Component, IClickHandler, IEnterHandler, IDragHandler
{
    public Image icon = null!;
    public Label txtLevel = null!;
    public int index;
    public Action<int>? addAction;
    public Action<int>? removeAction;

    public static BlockEnemy Template(float size)
    {
        BlockEnemy cell = new BlockEnemy().OnBox("Cell").Sized(size);
        cell.Box.BlocksHits = true;
        return cell.On(Art.Ui.Frames.Well)
            .Holding(
                cell.icon = Kit.Icon(null, size - 6),
                cell.txtLevel = ToolLook.Text("", 16).Anchored(Anchor.BottomRight, -3, 1)
            );
    }

    public void Init(int _index, EnemyInfo _enemyInfo, Action<int> addAction, Action<int> removeAction)
    {
        (index, this.addAction, this.removeAction) = (_index, addAction, removeAction);
        Show(_enemyInfo);
    }

    /// <summary>Shows a cell's record; an empty cell has the look of a new one.</summary>
    public void Show(EnemyInfo enemyInfo)
    {
        bool empty = enemyInfo.id == 0;
        icon.Sprite = EnemyIcon.Of(enemyInfo.id);
        icon.Node.Active = !empty;
        txtLevel.Text = empty ? "" : enemyInfo.level.ToString(CultureInfo.InvariantCulture);
    }

    void IClickHandler.OnClick(Gesture gesture) => Paint(gesture.Button);

    void IEnterHandler.OnEnter(Gesture? held)
    {
        if (held != null)
            Paint(held.Button);
    }

    bool IDragHandler.OnDragStart(Gesture gesture) => true;

    void IDragHandler.OnDrag(Gesture gesture) => Paint(gesture.Button);

    void IDragHandler.OnDragEnd(Gesture gesture) { }

    private void Paint(PointerButton button)
    {
        if (button == PointerButton.Left)
            addAction?.Invoke(index);
        else if (button == PointerButton.Right)
            removeAction?.Invoke(index);
    }
}

/// <summary>One entry of the mission palette: a kind of enemy and the level that painting gives it.</summary>
public sealed class EnemyInfoTool : Component
{
    public Image icon = null!;
    public Image imgHighlight = null!;
    public SimpleTextButton btnChoice = null!;
    public InputField inputLevel = null!;
    public int index;
    public Action<int>? choiceAction;
    public Action<int, int>? changeAction;

    public static EnemyInfoTool Template()
    {
        var row = new EnemyInfoTool().OnBox("PaletteRow").Sized(230, 52);
        return row.Holding(
            row.imgHighlight = ToolLook.Highlight().Hidden(),
            Stack
                .Row(
                    ToolLook.Gap,
                    row.btnChoice = ToolLook.PictureButton(50, out row.icon),
                    ToolLook.Text("Level"),
                    row.inputLevel = ToolLook.Input(70)
                )
                .Fill()
                .Aligned(Anchor.Left)
        );
    }

    public void Init(int _index, EnemyInfo _enemyInfo, Action<int> choiceAction, Action<int, int> changeAction)
    {
        btnChoice.ClickEvent.Add(BtnChoice_Pressed);
        inputLevel.Changed.Add(InputLevel_Changed);
        (index, this.choiceAction, this.changeAction) = (_index, choiceAction, changeAction);
        if (_enemyInfo.id != 0)
        {
            icon.Sprite = EnemyIcon.Of(_enemyInfo.id);
            // Filling in the stored level is not the designer's change.
            inputLevel.SetSilently(_enemyInfo.level.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void BtnChoice_Pressed()
    {
        choiceAction?.Invoke(index);
        Choice();
    }

    public void InputLevel_Changed(string s)
    {
        if (Numbers.TryWhole(s, out int level))
            changeAction?.Invoke(index, level);
    }

    public void Choice() => imgHighlight.Node.Active = true;

    public void UnChoice() => imgHighlight.Node.Active = false;
}

/// <summary>How many enemies of one palette entry a wave holds, and what they are worth.</summary>
public sealed class EnemyStatisticTool : Component
{
    public Image icon = null!;
    public Label txtLevel = null!;
    public Label txtCount = null!;
    public Label txtPower = null!;
    public Label txtCoinDrop = null!;

    public static EnemyStatisticTool Template()
    {
        var row = new EnemyStatisticTool().OnBox("StatisticRow").Sized(360, 44);
        return row.Holding(
            Stack
                .Row(
                    ToolLook.Gap,
                    row.icon = Kit.Icon(null, 40),
                    row.txtLevel = ToolLook.Text().Wide(40),
                    row.txtCount = ToolLook.Text().Wide(50),
                    row.txtPower = ToolLook.Text().Wide(100),
                    row.txtCoinDrop = ToolLook.Text().Wide(70)
                )
                .Fill()
                .Aligned(Anchor.Left)
        );
    }

    public void Init(EnemyInfo _enemyInfo, int count, int power, int coinDrop)
    {
        icon.Sprite = EnemyIcon.Of(_enemyInfo.id);
        txtLevel.Text = _enemyInfo.level.ToString(CultureInfo.InvariantCulture);
        txtCount.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        txtPower.Text = "P " + power.ToString(CultureInfo.InvariantCulture);
        txtCoinDrop.Text = "C " + coinDrop.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Numbers as the tools read and write them: whole, in the invariant culture.</summary>
public static class Numbers
{
    public static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);
}
