/*
 * Blends one label between a start pose and a target pose, working from elapsed clock time rather
 * than adding up per-frame steps. SetInitValues has to supply the start pose first; Move then
 * stores the target and the offsets to it, and Update applies start plus weighted offset until the
 * time runs out. On arrival the target becomes the next start, so GetPosition still gives the old
 * slot during a glide.
 */
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>
/// One year label of the age wheel. It rests in a slot and, told to move, glides to another slot's
/// pose (place, opacity, scale) with a cosine ease, then reports that it has finished.
/// </summary>
public sealed class ElementUiAgeRotation : Component
{
    public ResponseList FinishMoveEvent { get; } = new();

    /// <summary>Seconds one step takes.</summary>
    public float tiempoDeTransicion = 0.2f;

    public ElementData initElement;

    public ElementData finalElement;

    public ElementData moduleElement;

    public float piPartidoTiempo;

    public float tiempoInicial;

    public float tiempoPasado;

    public bool isMoving;

    private RectTransform? _rect;
    private Label? _label;

    public RectTransform? Rect => _rect ??= GetComponent<RectTransform>();

    /// <summary>
    /// Looks on this object first, then its children; a miss is not cached, so the next access
    /// searches again.
    /// </summary>
    public Label? Text => _label ??= GetComponent<Label>() ?? GetComponentInChildren<Label>();

    /// <summary>Glides to <paramref name="pose"/>; ignored while a step runs.</summary>
    public void Move(ElementData pose)
    {
        if (isMoving)
        {
            return;
        }

        piPartidoTiempo = MathF.PI / tiempoDeTransicion;
        finalElement = pose;
        // The slot number is the target's own, while place, opacity and scale are differences from
        // the start pose.
        moduleElement = new ElementData(
            pose.position,
            pose.positionVector - initElement.positionVector,
            pose.alpha - initElement.alpha,
            pose.scale - initElement.scale);
        tiempoInicial = Time.Time;
        tiempoPasado = 0f;
        isMoving = true;
    }

    public void SetInitValues(ElementData pose) => initElement = pose;

    public int GetPosition() => initElement.position;

    protected override void Start() => piPartidoTiempo = MathF.PI / tiempoDeTransicion;

    protected override void Update()
    {
        if (!isMoving)
        {
            return;
        }

        tiempoPasado = Time.Time - tiempoInicial;
        if (tiempoPasado < tiempoDeTransicion)
        {
            // Weight runs from 0 to 1: with 0.2 seconds per step, 0.05 elapsed gives about 0.15
            // and 0.1 gives 0.5.
            var weight = (1f - MathF.Cos(tiempoPasado * piPartidoTiempo)) / 2f;
            Apply(
                initElement.positionVector + (moduleElement.positionVector * weight),
                initElement.alpha + (moduleElement.alpha * weight),
                initElement.scale + (moduleElement.scale * weight));
            return;
        }

        // Frames rarely land exactly on the end time, so the exact target is applied here; a zero
        // duration comes straight here too.
        Apply(finalElement.positionVector, finalElement.alpha, finalElement.scale);
        isMoving = false;
        // The state is settled before the event, so a listener may call Move at once and start
        // from the new slot.
        initElement = finalElement;
        FinishMoveEvent.Invoke();
    }

    private void Apply(System.Numerics.Vector2 position, float alpha, System.Numerics.Vector3 scale)
    {
        if (Text is { } label)
        {
            label.Color = label.Color with { A = alpha };
        }

        if (Rect is { } rect)
        {
            rect.AnchoredPosition = position;
        }

        Transform.LocalScale = scale;
    }
}
