using System.Collections;
using System.Numerics;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.States;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Transitions;

/// <summary>
/// The full-screen panel that hides a change of room: it slides in from the right edge until it covers
/// the screen and, once the next room is ready, slides away to the right. Each slide eases in and out
/// over <see cref="tiempoDeTransicion"/> seconds of game time; a slide asked for while another runs
/// waits for it to end.
/// </summary>
public sealed class TransitionCurtain : Component
{
    /// <summary>Where the curtain is when the room starts; authored per room.</summary>
    public CurtainState state;

    /// <summary>The screen canvas: its width is how far the curtain travels.</summary>
    public RectTransform? canvas;

    /// <summary>Seconds one slide takes.</summary>
    public float tiempoDeTransicion = 1f;

    /// <summary>Called as the curtain starts to come in.</summary>
    public ResponseList onCurtainIn = new();

    /// <summary>Called once the curtain is fully off screen after a slide out.</summary>
    public ResponseList onCurtainOut = new();

    private RectTransform? _rect;
    private bool isMoving;
    private Vector2 punto1;
    private Vector2 punto2;
    private Vector2 modulo;
    private float piPartidoTiempo;
    private float tiempoInicial;
    private float tiempoPasado;

    /// <summary>Whether a slide is under way.</summary>
    public bool IsMoving => isMoving;

    private float Travel => canvas?.CanvasRect.Width ?? Canvas.DefaultReferenceResolution.X;

    /// <summary>
    /// Puts the curtain where its scene starts: over the screen when <paramref name="handler"/> is
    /// bringing <paramref name="scene"/> in (it slides away once the scene is in), away to the right
    /// when the scene was reached without a change of state (the start screen after start-up, a
    /// scene a test loads). The canvas is set first: it gives the distance.
    /// </summary>
    public void StartFor(TNS2StatesHandler? handler, string scene)
    {
        state = handler is not null && handler.currentLoadingScene == scene ? CurtainState.ON_SCREEN : CurtainState.OFF_SCREEN;
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = state == CurtainState.ON_SCREEN ? Vector2.Zero : new Vector2(Travel, 0f);
        }
    }

    /// <summary>
    /// Plays <paramref name="sound"/> on the curtain's own receiver when it is about to come in from
    /// away; a request while it already covers the screen (the advert scene passing the player on)
    /// is silent. Called before <see cref="TransitionIn"/>.
    /// </summary>
    public void PlayWhileAway(string sound)
    {
        if (state == CurtainState.OFF_SCREEN)
        {
            GetComponent<PlaySoundReceiver>()?.PlaySound(sound);
        }
    }

    public void TransitionIn()
    {
        if (state != CurtainState.ON_SCREEN)
        {
            StartRoutine(SlideIn());
        }
    }

    public void TransitionOut()
    {
        if (state != CurtainState.OFF_SCREEN)
        {
            StartRoutine(SlideOut());
        }
    }

    protected override void Awake()
    {
        _rect = GetComponent<RectTransform>();
        piPartidoTiempo = MathF.PI / tiempoDeTransicion;
    }

    protected override void Start()
    {
        if (_rect is not null && canvas is not null)
        {
            _rect.SizeDelta = canvas.CanvasRect.Size;
        }
    }

    protected override void Update()
    {
        if (!isMoving)
        {
            return;
        }

        var t = Time.Time - tiempoInicial;
        tiempoPasado = t;
        if (t < tiempoDeTransicion)
        {
            SetPosition(punto1 + (modulo * CosineEase.Weight(t * piPartidoTiempo)));
            return;
        }

        SetPosition(punto2);
        isMoving = false;
        if (state == CurtainState.OFF_SCREEN)
        {
            onCurtainOut.Invoke();
        }
    }

    private IEnumerator SlideIn()
    {
        while (isMoving)
        {
            yield return null;
        }

        // Two requests made during one slide both wait for it; only the first may move the curtain.
        if (state == CurtainState.ON_SCREEN)
        {
            yield break;
        }

        state = CurtainState.ON_SCREEN;
        onCurtainIn.Invoke();
        if (isMoving)
        {
            yield break;
        }

        StartSlide(new Vector2(Travel, 0f), Vector2.Zero);
    }

    private IEnumerator SlideOut()
    {
        while (isMoving)
        {
            yield return null;
        }

        if (state == CurtainState.OFF_SCREEN)
        {
            yield break;
        }

        state = CurtainState.OFF_SCREEN;
        StartSlide(Vector2.Zero, new Vector2(Travel, 0f));
        yield return null;
    }

    private void StartSlide(Vector2 from, Vector2 to)
    {
        punto1 = from;
        punto2 = to;
        modulo = punto2 - punto1;
        tiempoInicial = Time.Time;
        tiempoPasado = 0f;
        isMoving = true;
    }

    private void SetPosition(Vector2 position)
    {
        if (_rect is not null)
        {
            _rect.AnchoredPosition = position;
        }
    }
}
