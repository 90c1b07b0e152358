/*
 * Checks where a text block of known size starts inside a label's rectangle for several
 * alignments, calling the placement function directly without an engine.
 */
using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Tests.Platform.UI;

public sealed class LabelTests
{
    public static TheoryData<TextAnchor, float, float> Origins => new()
    {
        // alignment -> top-left corner of a 100 x 40 text in (0, 0, 300 x 200), y up
        { TextAnchor.UpperLeft, 0f, 200f },
        { TextAnchor.UpperCenter, 100f, 200f },
        { TextAnchor.UpperRight, 200f, 200f },
        { TextAnchor.MiddleLeft, 0f, 120f },
        { TextAnchor.MiddleCenter, 100f, 120f },
        { TextAnchor.LowerRight, 200f, 40f },
    };

    [Theory]
    [MemberData(nameof(Origins))]
    public void Label_text_is_placed_by_its_alignment(TextAnchor alignment, float x, float top)
    {
        // MiddleCenter gives x = (300-100)/2 = 100 and a top edge of (200+40)/2 = 120.
        var origin = Label.TextOrigin(new CanvasRect(0f, 0f, 300f, 200f), new Vector2(100f, 40f), alignment);

        Assert.Equal(new Vector2(x, top), origin);
    }
}
