using System.Numerics;
using Nursery.Game.Shell.Transitions;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Interface;

/// <summary>
/// Slides an interface element between where it stands and <see cref="puntoFinal"/> and back,
/// with the cosine ease, one slide per <see cref="Move"/>; a <see cref="Move"/> while it slides is
/// ignored. It can hide itself at either end.
/// </summary>
public sealed class MoveUIelement : Component
{
    public Vector2 puntoFinal;
    public bool disappearOnInit;
    public bool disappearOnFinal;
    public float tiempoDeTransicion = 0.5f;

    [NonSerialized]
    public Vector2 puntoInicial;

    [NonSerialized]
    public bool puntoInicialIsSetted;

    [NonSerialized]
    public Vector2 punto1;

    [NonSerialized]
    public Vector2 punto2;

    [NonSerialized]
    public Vector2 modulo;

    [NonSerialized]
    public Vector2 currentPosition;

    [NonSerialized]
    public float tiempoInicial;

    [NonSerialized]
    public bool isMoving;

    [NonSerialized]
    public bool isStartPosition = true;

    private RectTransform? _rect;

    public bool IsStartPosition() => isStartPosition;

    /// <summary>Records the start point again, from where the element stands now.</summary>
    public void ChangeInitialPoint()
    {
        puntoInicialIsSetted = false;
        RecordStart();
    }

    /// <summary>Slides to the end point, or back to the start point once at the end.</summary>
    public void Move()
    {
        if (isMoving)
        {
            return;
        }

        RecordStart();
        (punto1, punto2) = isStartPosition ? (puntoInicial, puntoFinal) : (puntoFinal, puntoInicial);
        currentPosition = punto1;
        modulo = punto2 - punto1;
        tiempoInicial = Time.Time;
        isMoving = true;
        SceneObject.SetActive(true);
    }

    public void SetOnFinalPoint()
    {
        RecordStart();
        Place(puntoFinal);
        isStartPosition = false;
    }

    public void SetOnInitialPoint()
    {
        RecordStart();
        Place(puntoInicial);
        isStartPosition = true;
    }

    protected override void Start() => RecordStart();

    protected override void Update()
    {
        if (!isMoving)
        {
            return;
        }

        var t = Time.Time - tiempoInicial;
        if (t < tiempoDeTransicion)
        {
            currentPosition = CosineEase.Evaluate(punto1, punto2, t, tiempoDeTransicion);
            Place(currentPosition);
            return;
        }

        currentPosition = punto2;
        Place(punto2);
        isMoving = false;
        var atFinal = isStartPosition;
        isStartPosition = !atFinal;
        if (atFinal ? disappearOnFinal : disappearOnInit)
        {
            SceneObject.SetActive(false);
        }
    }

    private void RecordStart()
    {
        _rect ??= GetComponent<RectTransform>();
        if (!puntoInicialIsSetted && _rect is not null)
        {
            puntoInicial = _rect.AnchoredPosition;
            puntoInicialIsSetted = true;
        }
    }

    private void Place(Vector2 at)
    {
        if (_rect is not null)
        {
            _rect.AnchoredPosition = at;
        }
    }
}
