/*
 * Steps a RedrawPace frame by frame and checks which frames it asks to have drawn: all of them for
 * QuietAfter frames from the start or from a touch, then one in QuietEvery.
 */
using Nursery.Desktop.Rendering;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class RedrawPaceTests
{
    [Fact]
    public void Untouched_frames_are_drawn_at_a_lower_rate()
    {
        var pace = new RedrawPace();
        for (var i = 0; i < RedrawPace.QuietAfter; i++)
        {
            Assert.True(pace.Draws(touched: false), $"frame {i} is drawn while the last touch is recent");
        }

        // Ten whole periods hold ten drawn frames wherever in the period the count begins.
        var quiet = Enumerable.Range(0, RedrawPace.QuietEvery * 10).Select(_ => pace.Draws(touched: false)).ToList();
        Assert.Equal(10, quiet.Count(d => d));
    }

    [Fact]
    public void A_touch_is_drawn_in_its_own_frame_whenever_it_comes_and_so_are_the_frames_after_it()
    {
        // Tries a touch at each position within the quiet period, so it also falls on frames that
        // would be skipped.
        for (var phase = 0; phase < RedrawPace.QuietEvery; phase++)
        {
            var pace = new RedrawPace();
            for (var i = 0; i < RedrawPace.QuietAfter + phase; i++)
            {
                pace.Draws(touched: false);
            }

            Assert.True(pace.Draws(touched: true), $"the touch {phase} frames into the quiet rate");
            Assert.All(Enumerable.Range(0, RedrawPace.QuietAfter), _ => Assert.True(pace.Draws(touched: false)));
        }
    }
}
