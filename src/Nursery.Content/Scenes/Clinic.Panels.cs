/*
 * Builds the clinic's instrument panels and leaves them for the instruments to open. Panels makes
 * the temperature read-out, the heart, the cuff with its gauge and bulb, and the monitor with its
 * scan, then returns them in a ClinicPanels record. The read-out, cuff panel and scan are switched
 * off before their components go on and are still off on return, while the heart and the monitor
 * stay active. Positions are canvas units counted from the bottom left corner.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Clinic;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.DressUp.Family;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class Clinic
{
    /// <summary>The thermometer's read-out beside her head, shown each time it has read her temperature.</summary>
    public static readonly Vector2 ReadoutAt = new(1000f, 820f);

    public static readonly Vector2 HeartAt = new(1060f, 600f);

    public static readonly Vector2 ScreenAt = new(1500f, 640f);

    /// <summary>Where the cuff's gauge stands, beside the bulb.</summary>
    public static readonly Vector2 GaugeAt = new(970f, 560f);

    /// <summary>
    /// Without a saved mother, moods is null; the panels are built all the same, and only the happy
    /// look after pumping is left out.
    /// </summary>
    private static ClinicPanels Panels(SceneObject canvas, GameAssets assets, PlaySoundReceiver things, Animator? moods)
    {
        var a = assets.Activities;

        var readout = Picture(canvas, "Readout", ClinicPanelArt.Readout).Place(Vector2.Zero, ReadoutAt, new Vector2(360f, 220f)).SceneObject;
        readout.SetActive(false);
        readout.AddComponent<Animator>().Controller = ClinicAnimations.PopUp;
        var thermometer = readout.AddComponent<ThermometerFever>();
        thermometer._dataAsset = a.Clinic;
        thermometer.stateFirstHalf = Half(readout, "StateFirst", 0.31f, 0.7f, Palette.Violet);
        thermometer.stateSecondHalf = Half(readout, "StateSecond", 0.58f, 0.7f, Palette.Violet);
        thermometer.temperatureFirstHalf = Half(readout, "TemperatureFirst", 0.38f, 0.3f, Palette.HotPink);
        thermometer.temperatureSecondHalf = Half(readout, "TemperatureSecond", 0.62f, 0.3f, Palette.HotPink);

        var heart = Picture(canvas, "HeartPanel", ClinicPanelArt.HeartPanel).Place(Vector2.Zero, HeartAt, new Vector2(300f, 300f)).SceneObject;
        var heartAnim = heart.AddComponent<Animator>();
        heartAnim.Controller = ClinicAnimations.HeartPanel;
        var stethoscope = heart.AddComponent<StethoscopeUIControl>();
        stethoscope.StethoscopeUI = heartAnim;

        var cuffPanel = new SceneObject("CuffPanel", canvas);
        // Filling the canvas keeps canvas points valid for the children: strap, gauge and bulb are
        // placed by Places, GaugeAt and BulbAt as if they lay on the canvas itself.
        cuffPanel.AddComponent<RectTransform>().Stretch();
        cuffPanel.SetActive(false);
        // The strap takes the arm's pivot, (812, 575), which is also where the cuff instrument
        // comes to sit, so moving that place moves both.
        var strap = Picture(cuffPanel, "Strap", ClinicPanelArt.Strap).Place(Vector2.Zero, Places[Cuff].Pivot, new Vector2(110f, 170f));
        var gauge = Picture(cuffPanel, "Gauge", ClinicPanelArt.Gauge).Place(Vector2.Zero, GaugeAt, new Vector2(120f, 420f)).SceneObject;
        gauge.AddComponent<Animator>().Controller = ClinicAnimations.PopUp;
        var template = canvas.Scene.CreateTemplate("Blob");
        template.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(30f, 30f));
        template.AddComponent<PictureGraphic>().Picture = ClinicPanelArt.Blob;
        var cuff = gauge.AddComponent<TensiometerBlobsHandler>();
        cuff.BlobTemplate = template;
        cuff.Strap = strap.SceneObject;
        cuff.MultiRatio = 0.04f;
        // Bars are added from the bottom up, 76 apart and 60 high, which leaves gaps of 16. Their
        // offsets run 50, 126, 202, 278, 354, inside the gauge's 420; a sixth would land at 430,
        // above its top.
        for (var i = 0; i < 5; i++)
        {
            var bar = Picture(gauge, "Bar" + i, ClinicPanelArt.GaugeBar).Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f + (i * 76f)), new Vector2(90f, 60f)).SceneObject;
            cuff.TensiometerBars.Add(bar);
        }

        cuff.OnBlobsFilledEvt.Add(things, static r => r.PlaySound(SoundIds.Sparkle));
        if (moods is not null)
        {
            cuff.OnBlobsFilledEvt.Add(moods, static m => m.SetTrigger(Art.Characters.BabyLooks.Happy));
        }

        // Made after the cuff handler, which its button calls. As a child of the cuff panel it can
        // be pressed only while that panel is on.
        var bulb = Picture(cuffPanel, "Bulb", ClinicPanelArt.Bulb, raycastTarget: true).Place(Vector2.Zero, BulbAt, new Vector2(200f, 200f)).SceneObject;
        var bulbAnim = bulb.AddComponent<Animator>();
        bulbAnim.Controller = ClinicAnimations.Bulb;
        var pump = bulb.AddComponent<Button>();
        pump.OnClick.Add(cuff, static c => c.AddBlob());
        pump.OnClick.Add(bulbAnim, static b => b.SetTrigger(ClinicAnimations.Squeeze));
        pump.OnClick.Add(things, static r => r.PlaySound(SoundIds.Puff));

        var screen = Picture(canvas, "Monitor", ClinicPanelArt.Monitor).Place(Vector2.Zero, ScreenAt, new Vector2(560f, 420f)).SceneObject;
        var scan = new SceneObject("Scan", screen);
        scan.AddComponent<RectTransform>().Stretch();
        scan.SetActive(false);
        scan.AddComponent<Animator>().Controller = ClinicAnimations.PopUp;
        var babies = scan.AddComponent<MotherBabesChecker>();
        // The birth card reads the same family data, so scan and birth tell of the same babies.
        babies.DataAsset = assets.Family.UserData;
        babies.BoySprite = ClinicPanelArt.BoyScan;
        babies.GirlSprite = ClinicPanelArt.GirlScan;
        babies.TopFetus = Picture(scan, "TopFetus", ClinicPanelArt.BoyScan).Place(new Vector2(0.33f, 0.6f), Vector2.Zero, new Vector2(200f, 200f)).SceneObject.GetComponent<PictureGraphic>();
        var bottom = Picture(scan, "BottomFetus", ClinicPanelArt.GirlScan).Place(new Vector2(0.67f, 0.6f), Vector2.Zero, new Vector2(200f, 200f)).SceneObject;
        babies.BottomFetusObject = bottom;
        babies.BottomFetus = bottom.GetComponent<PictureGraphic>();
        // One picture for each outcome of one or two babies, all placed on the same spot, so two
        // shown together would cover each other.
        babies.DialogBoy = Announcement(scan, "Boy", hearts: 1);
        babies.DialogGirl = Announcement(scan, "Girl", hearts: 1);
        babies.DialogTwoBoy = Announcement(scan, "TwoBoys", hearts: 2);
        babies.DialogTwoGirl = Announcement(scan, "TwoGirls", hearts: 2);
        babies.DialogBoyGirl = Announcement(scan, "BoyAndGirl", hearts: 2);

        return new ClinicPanels(readout, stethoscope, cuffPanel, cuff, scan);
    }

    /// <summary>
    /// Makes one label of the read-out, empty at first. Both anchors are set to one point, given as
    /// fractions of the panel, so the label keeps its 160 by 90 size: 0.31 and 0.7 on the 360 by
    /// 220 read-out come to about 112 from the left and 154 from the bottom.
    /// </summary>
    private static Label Half(SceneObject panel, string name, float x, float y, Color colour)
    {
        var rect = Text(panel, name, string.Empty, 76f, colour);
        rect.AnchorMin = new Vector2(x, y);
        rect.AnchorMax = new Vector2(x, y);
        rect.SizeDelta = new Vector2(160f, 90f);
        return rect.SceneObject.GetComponent<Label>()!;
    }

    /// <summary>What the scan announces, without words: a heart in each baby's colour (the picture "Announce" and its name).</summary>
    private static SceneObject Announcement(SceneObject scan, string name, int hearts)
    {
        // The name picks both the object and its art, so "TwoBoys" needs a picture called
        // "AnnounceTwoBoys". The width grows with the hearts: 90 by 90 for one, 180 by 90 for two.
        var rect = Picture(scan, "Announce" + name, ArtFiles.Picture("Announce" + name)).Place(new Vector2(0.5f, 0.17f), Vector2.Zero, new Vector2(90f * hearts, 90f));
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }

    /// <summary>The panels the instruments open: the read-out, the heart, the cuff with its bulb, the scan.</summary>
    private sealed record ClinicPanels(SceneObject Readout, StethoscopeUIControl Stethoscope, SceneObject CuffPanel, TensiometerBlobsHandler Cuff, SceneObject Scan);
}
