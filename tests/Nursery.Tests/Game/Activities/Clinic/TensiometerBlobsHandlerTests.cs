/*
 * Tests the blood pressure cuff and the stethoscope's panel. The cuff is pumped through a real
 * button: each click calls AddBlob, which copies the blob template, stretches the strap and lights
 * bars, until the tenth one raises the filled event and empties the cuff. The stethoscope test
 * calls its control directly and reads the animator's bool.
 */
using System.Numerics;
using Nursery.Game.Activities.Clinic;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Clinic;

public class TensiometerBlobsHandlerTests
{
    [Fact]
    public void Each_pump_adds_a_blob_swells_the_strap_and_lights_the_gauge_until_the_full_cuff_starts_again()
    {
        using var game = new TestGame();
        var canvas = game.Canvas();
        var cuffObject = canvas.Box("Cuff", 500f, 300f, 300f, 200f);
        var strap = new SceneObject("Strap", cuffObject);
        var template = SceneObject.CreateTemplate("Blob");
        // An unusual position, so that the check on the copies shows they keep the template's
        // place.
        template.AddComponent<RectTransform>().AnchoredPosition = new Vector2(12f, 34f);
        var cuff = cuffObject.AddComponent<TensiometerBlobsHandler>();
        cuff.BlobTemplate = template;
        cuff.Strap = strap;
        for (var i = 0; i < 5; i++)
        {
            cuff.TensiometerBars.Add(new SceneObject("Bar" + i, cuffObject));
        }

        var filled = 0;
        cuff.OnBlobsFilledEvt.Add(cuff, _ => filled++);

        // The pump is a button beside the cuff.
        var pump = canvas.Box("Pump", 900f, 300f, 120f, 120f);
        pump.AddComponent<Button>().OnClick.Add(cuff, static c => c.AddBlob());
        var finger = new PointerDriver(game);
        for (var i = 0; i < 3; i++)
        {
            // The centre of the pump: its corner at (900, 300) plus half of its 120 unit sides.
            finger.Click(new Vector2(960f, 360f));
        }

        Assert.Equal(3, cuff.Blobs);
        // Three blobs light two bars, and an empty cuff keeps the first one lit, as the check
        // after the refill shows.
        Assert.Equal([true, true, false, false, false], cuff.TensiometerBars.Select(static b => b.ActiveSelf));
        // The strap grows by 0.01 for each blob: 1 + 3 × 0.01 = 1.03.
        Assert.Equal(1.03f, strap.Transform.LocalScale.X, 4);
        var blobs = cuffObject.Children.Where(static c => c.Name.StartsWith("Blob", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, blobs.Count);
        Assert.All(blobs, static b => Assert.Equal(new Vector2(12f, 34f), b.GetComponent<RectTransform>()!.AnchoredPosition));

        // Seven more clicks make ten in all. The tenth fills the cuff, so the event has come once
        // and the count is back at 0.
        for (var i = 0; i < 7; i++)
        {
            finger.Click(new Vector2(960f, 360f));
        }

        Assert.Equal(1, filled);
        Assert.Equal(0, cuff.Blobs);
        Assert.Equal([true, false, false, false, false], cuff.TensiometerBars.Select(static b => b.ActiveSelf));
        Assert.Equal(Vector3.One, strap.Transform.LocalScale);

        // One blob is added first, so that the reset by hand has something to undo.
        cuff.AddBlob();
        cuff.ResetBlobs();
        Assert.Equal(0, cuff.Blobs);
        Assert.Equal(Vector3.One, strap.Transform.LocalScale);
    }

    [Fact]
    public void The_stethoscope_panel_is_open_exactly_while_the_stethoscope_is_in_use()
    {
        using var game = new TestGame();
        var panel = game.Add<Animator>("StethoscopePanel");
        // The controller declares the parameter by the same name the control sets and the test
        // reads.
        panel.Controller = new AnimatorController().AddBool("Stethoscope");
        var control = panel.SceneObject.AddComponent<StethoscopeUIControl>();
        control.StethoscopeUI = panel;

        control.SetStethoscopeOn();
        Assert.True(panel.GetBool("Stethoscope"));
        control.SetStethoscopeOff();
        Assert.False(panel.GetBool("Stethoscope"));
    }
}
