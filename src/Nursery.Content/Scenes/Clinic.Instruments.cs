/*
 * Sets up the clinic's five instruments and wires what happens when each is picked up, held over
 * its place or dropped there. Instruments calls Instrument once per tool to build the slot, handle
 * and picture, then adds that tool's effects as listeners on the drag source it gets back. The
 * same index picks an instrument's slot position and its entry in places, so the two have to stay
 * in step. Two detectors share the ToolEvents.Selected event with the sources, which is how taking
 * one instrument clears what another left on show.
 */
using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Art.Clinic;
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Rules;
using Nursery.Game.DragAndDrop.Clinic;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

public static partial class Clinic
{
    /// <summary>How far the finger has to bring an instrument: the part of it that must reach a place.</summary>
    public const float HitSize = 110f;

    /// <summary>Builds the instruments; answers the scanner's source.</summary>
    private static DragAndDropToolSource Instruments(SceneObject canvas, SceneObject carried, GameAssets assets, DragAndDropTarget[] places, ClinicPanels panels, FeverMeterMomController? fever, PlaySoundReceiver voice, PlaySoundReceiver things, Animator? moods, FeverStateChecker reading)
    {
        var a = assets.Activities;

        var thermometer = Instrument<ClinicTool>(canvas, carried, "Thermometer", a.Thermometer, ClinicToolArt.Thermometer, Thermometer, places[Thermometer]);
        thermometer.OnDragStartedEvt.Add(panels.Readout, static (r, _) => r.SetActive(false));
        // The order of these two listeners matters: the panel goes off and then on, so a second
        // reading shows it afresh even if it is still up. Swapped, they would leave it hidden
        // after a successful drop.
        thermometer.OnDropSuccessEvt.Add(panels.Readout, static (r, _, _) => r.SetActive(false));
        thermometer.OnDropSuccessEvt.Add(panels.Readout, static (r, _, _) => r.SetActive(true));
        thermometer.OnDropSuccessEvt.Add(things, static (t, _, _) => t.PlaySound(SoundIds.Beep));

        var stethoscope = Instrument<StethoscopeClinicTool>(canvas, carried, "Stethoscope", a.Stethoscope, ClinicToolArt.Stethoscope, Stethoscope, places[Stethoscope]);
        // The stethoscope works only while it is carried, so its panel follows the start and end
        // of the drag instead of a drop, and the heartbeat sounds on reaching the place.
        stethoscope.OnDragStartedEvt.Add(panels.Stethoscope, static (s, _) => s.SetStethoscopeOn());
        stethoscope.OnDragEndedEvt.Add(panels.Stethoscope, static (s, _) => s.SetStethoscopeOff());
        stethoscope.OnDragOverTargetEvt.Add(things, static (t, _, _) => t.PlaySound(SoundIds.Heartbeat));

        var cuff = Instrument<CloseTargetClinicTool>(canvas, carried, "Cuff", a.Cuff, ClinicToolArt.Cuff, Cuff, places[Cuff]);
        // The panel outlasts the drag; it is the detector below that takes it down.
        cuff.OnDropSuccessEvt.Add(panels.CuffPanel, static (p, _, _) => p.SetActive(true));
        cuff.OnDropSuccessEvt.Add(things, static (t, _, _) => t.PlaySound(SoundIds.Zip));

        var cloth = Instrument<ClinicTool>(canvas, carried, "ColdCloth", a.ColdCloth, ClinicToolArt.ColdCloth, ColdCloth, places[ColdCloth]);
        cloth.OnDropSuccessEvt.Add(things, static (t, _, _) => t.PlaySound(SoundIds.Splash));
        // With no fever controller the cloth can still be used, but it only splashes.
        if (fever is not null)
        {
            cloth.OnDropSuccessEvt.Add(fever, static (f, _, _) => f.RemoveAndUpdateFeverState());
        }

        var probe = Instrument<ClinicTool>(canvas, carried, "Probe", a.Probe, ClinicToolArt.Probe, Probe, places[Probe]);
        // Off and then on again, as with the read-out, so that each successful drop starts the
        // scan panel anew.
        probe.OnDropSuccessEvt.Add(panels.Scan, static (s, _, _) => s.SetActive(false));
        probe.OnDropSuccessEvt.Add(panels.Scan, static (s, _, _) => s.SetActive(true));
        probe.OnDropSuccessEvt.Add(things, static (t, _, _) => t.PlaySound(SoundIds.Chime));

        // Without an animator none of these reactions is wired, and that includes the fever check
        // and the giggle.
        if (moods is not null)
        {
            // She says "ah" for the thermometer and smiles at her babies on the screen.
            thermometer.OnDragOverTargetEvt.Add(moods, static (m, _, _) => m.SetTrigger(BabyLooks.OpenMouth));
            thermometer.OnDropSuccessEvt.Add(reading, static (r, _, _) => r.CheckFever());
            probe.OnDropSuccessEvt.Add(moods, static (m, _, _) => m.SetTrigger(BabyLooks.Happy));
            probe.OnDropSuccessEvt.Add(voice, static (v, _, _) => v.PlaySound(SoundIds.Giggle));
        }

        // The read-out goes when another instrument is taken.
        var readoutOff = panels.Readout.Parent!.AddComponent<DetectToolDeselection>();
        readoutOff.ToolId = a.Thermometer;
        readoutOff.SelectToolEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        // The detector sits on the read-out's parent, so hiding the read-out does not switch off
        // the detector with it. The panel therefore needs a parent here.
        readoutOff.OnToolDeselectedUEvt.Add(panels.Readout, static r => r.SetActive(false));

        // The cuff comes off as soon as another instrument is taken, and starts empty next time.
        var cuffOff = panels.CuffPanel.Parent!.AddComponent<DetectToolDeselection>();
        cuffOff.ToolId = a.Cuff;
        cuffOff.SelectToolEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        cuffOff.OnToolDeselectedUEvt.Add(panels.CuffPanel, static p => p.SetActive(false));
        cuffOff.OnToolDeselectedUEvt.Add(panels.Cuff, static c => c.ResetBlobs());
        return probe;
    }

    /// <summary>
    /// One instrument: its round slot, which is where it rests and the drag's source; an invisible
    /// handle that follows the finger; and the instrument's picture, which glides after the handle,
    /// settles on the place it is held over and flies back to its slot when let go.
    /// </summary>
    private static DragAndDropToolSource Instrument<T>(SceneObject canvas, SceneObject carried, string name, ToolIDAsset id, Picture picture, int index, DragAndDropTarget place)
        where T : ClinicTool, new()
    {
        var slot = new SceneObject(name, canvas);
        // The slot stays inactive until its source and tool have their fields, so neither
        // component goes live half set up; it is switched on as the last step.
        slot.SetActive(false);
        slot.AddComponent<RectTransform>().Place(Vector2.Zero, SlotAt(index), new Vector2(SlotSize, SlotSize));
        slot.AddComponent<PictureGraphic>().Picture = SlotRing;

        var handle = new SceneObject(name + "Handle", carried);
        // Handle, slot and picture all start at the same point, so the instrument looks at rest in
        // its slot. The handle has no graphic, and its size matches the hit area given to the drag
        // object.
        handle.AddComponent<RectTransform>().Place(Vector2.Zero, SlotAt(index), new Vector2(HitSize, HitSize));
        var dragged = handle.AddComponent<DragAndDropObject>();
        dragged.Size = new Vector2(HitSize, HitSize);

        // The picture is a child of the carried layer, not of the slot or handle, so the tool can
        // move it separately from both. It is drawn 15 percent larger than the slot.
        var moving = SceneWidgets.Picture(carried, name + "Picture", picture).Place(Vector2.Zero, SlotAt(index), new Vector2(SlotSize * 1.15f, SlotSize * 1.15f));

        var source = slot.AddComponent<DragAndDropToolSource>();
        source.ToolId = id;
        source.Object = dragged;
        source.SelectedToolEvt = ToolEvents.Selected;
        source.DragOverToolEvt = ToolEvents.DragOver;
        source.ActionToolEvt = ToolEvents.Action;
        // The source gets a single target, so an instrument can be used only on its own place.
        source.UsableTargets.Add(place);
        // T decides how the instrument behaves once held or dropped; the fields set here come from
        // ClinicTool, which is why the type is constrained to it.
        var tool = slot.AddComponent<T>();
        tool.Source = source;
        tool.MovingObject = moving;
        tool.VisualObject = moving.SceneObject;
        tool.Vel = 2400f;
        tool.Tolerance = 2f;
        slot.SetActive(true);
        return source;
    }
}
