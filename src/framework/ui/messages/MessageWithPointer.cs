/*
 * Positions an arrow and a message independently around a target box. PointToTarget goes through
 * Aim, which turns the arrow, while MessageToTarget sets the text and size first; with a target,
 * both end in Place, which works out the position from the two boxes' sizes. When postValidate is
 * set, Place starts Recheck, which repeats it over later frames.
 */
using System.Collections;

namespace Utilities.Messages;

/// <summary>A board: an arrow aimed at a control and a message beside it. Unturned, the arrow points down.</summary>
public sealed class MessageWithPointer(Box pointer, Box message, Label text) : Component
{
    /// <summary>How long a placement is repeated, for a target whose layout settles late.</summary>
    private const int RecheckFrames = 5;

    /// <summary>
    /// Indexed by PointerAlignment, so the order must match the enum: Left (3) gives 90. Aim skips
    /// the Center entry.
    /// </summary>
    private static readonly float[] arrowAngles = [45, 0, -45, 90, 0, -90, -235, 180, 235];

    public int id;

    public Box RectPointer => pointer;

    public Box RectMessage => message;

    /// <summary>Shows an arrow beside a target, turned towards it.</summary>
    public static void Aim(Box arrow, Box target, PointerAlignment alignment, float offset, bool postValidate)
    {
        arrow.Active = true;
        if (alignment != PointerAlignment.Center)
            arrow.Rotation = arrowAngles[(int)alignment];
        Place(arrow, target, alignment, offset, postValidate);
    }

    public void PointToTarget(Box target, PointerAlignment alignment, float offset, bool postValidate)
    {
        Enabled = true;
        Aim(pointer, target, alignment, offset, postValidate);
    }

    public void MessageToTarget(
        Box? target,
        string content,
        PointerAlignment alignment,
        Vector2 size,
        float offset,
        bool postValidate
    )
    {
        message.Active = Enabled = true;
        (text.Text, message.Size) = (content, size);
        if (target is null)
            message.AnchoredPosition = Vector2.Zero;
        else
            Place(message, target, alignment, offset, postValidate);
    }

    protected override void OnAttach() => this.Holding(message, pointer);

    private static void Place(Box element, Box target, PointerAlignment alignment, float offset, bool postValidate)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        element.CenterOn(target);
        // Rows count downwards while y grows upwards, hence 1 - row. Right (5) gives row 1, column
        // 2, so direction (1, 0): a target 100 wide, an element 40 wide and offset 10 move it 80
        // right.
        element.AnchoredPosition +=
            new Vector2(column - 1, 1 - row) * ((target.Size + element.Size) / 2 + new Vector2(offset));
        if (postValidate)
            CoroutineUtil.StartCoroutine(Recheck(element, target, alignment, offset));
    }

    private static IEnumerator Recheck(Box element, Box target, PointerAlignment alignment, float offset)
    {
        for (int frame = 0; frame < RecheckFrames; frame++)
        {
            yield return null;
            // The target may go between frames. Passing false keeps each repeat from starting
            // another Recheck.
            if (target.IsAlive())
                Place(element, target, alignment, offset, postValidate: false);
        }
    }
}
