using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Knitting;

/// <summary>
/// The knitting: the mother's hands knit the chosen piece in the chosen wool while the player
/// keeps knitting. The pieces' animation is the knitting switch: it runs while the player knits
/// and stands still, keeping the piece's progress, when she stops. At the end of a piece the
/// animation's events finish it (a celebration), run it on by itself into the basket, and give
/// the knitting back; the piece then starts again from nothing. Choices are refused while a
/// finished piece is on its way to the basket.
/// </summary>
public sealed partial class KnitController : Component
{
    /// <summary>The hands' triggers: knitting and resting.</summary>
    public const string KnitTrigger = "tejermanos";
    public const string StopTrigger = "tejerstop";

    public List<Coil> coils = [];
    public List<WoolPiece> pieces = [];
    public List<GameSkin> skins = [];

    /// <summary>Positions in <see cref="pieces"/> and <see cref="coils"/> chosen at the start.</summary>
    public int basePiece;
    public int baseColor;

    /// <summary>Authored tuning values that the knitting does not read.</summary>
    public float minimumTimeToWeave = 0.3f;
    public float draggintTimeout = 1f;

    [NonSerialized]
    public WoolPiece? selectedPiece;

    [NonSerialized]
    public Color selectedColor = Color.White;

    [NonSerialized]
    public KnitColorItem? selectedColorItem;

    [NonSerialized]
    public bool canKnit = true;

    [NonSerialized]
    public bool isKnitting;

    private Animator? _pieceAnimator;
    private Animator? _handAnimator;
    private Graphic? _woolString;
    private SceneObject? _knittingParticleSystem;
    private SceneObject? _finishedKnittingParticleSystem;
    private TNS2UserDataAsset? _dataAsset;
    private KnitColorsHandler? _colorsHandler;

    /// <summary>Run when a piece is finished: the cheer and the celebration.</summary>
    public ResponseList onFinished { get; } = new();

    public Animator? PieceAnimator
    {
        get => _pieceAnimator;
        set => _pieceAnimator = value;
    }

    public Animator? HandAnimator
    {
        get => _handAnimator;
        set => _handAnimator = value;
    }

    /// <summary>The wool thread from the ball to the needles, tinted with the wool.</summary>
    public Graphic? WoolString
    {
        get => _woolString;
        set => _woolString = value;
    }

    /// <summary>Little puffs of wool shown while the hands knit.</summary>
    public SceneObject? KnittingParticleSystem
    {
        get => _knittingParticleSystem;
        set => _knittingParticleSystem = value;
    }

    /// <summary>The celebration of a finished piece.</summary>
    public SceneObject? FinishedKnittingParticleSystem
    {
        get => _finishedKnittingParticleSystem;
        set => _finishedKnittingParticleSystem = value;
    }

    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    public KnitColorsHandler? ColorsHandler
    {
        get => _colorsHandler;
        set => _colorsHandler = value;
    }

    /// <summary>How far the chosen piece has grown, 0 to 1 of its animation.</summary>
    public float Progress => _pieceAnimator?.GetCurrentStateInfo().NormalizedTime is { } t ? Math.Clamp(t, 0f, 1f) : 0f;

    protected override void Start()
    {
        selectedColorItem = _colorsHandler?.current;
        if (pieces.Count == 0 || coils.Count == 0)
        {
            Log.Error("The knitting has no pieces or no wool to knit with.", this);
            return;
        }

        selectedPiece = pieces[Math.Clamp(basePiece, 0, pieces.Count - 1)];
        selectedColor = coils[Math.Clamp(baseColor, 0, coils.Count - 1)].color;
        if (_woolString is not null)
        {
            _woolString.Color = selectedColor;
        }

        var first = selectedPiece;
        selectedPiece = null;
        EnableSelectedPiece(first);
        SetGameSkin();
        RefreshToggles();
        PlaySelectedFromStart();
    }

    /// <summary>The player starts knitting (presses on the knitting).</summary>
    public void InputKnitt()
    {
        if (canKnit && !isKnitting)
        {
            Knit();
        }
    }

    /// <summary>The player stops knitting (lets go).</summary>
    public void InputStopKnitt()
    {
        if (canKnit && isKnitting)
        {
            StopKnitting();
        }
    }

    /// <summary>A finger held on the knitting knits; lifted anywhere, the knitting stops.</summary>
    public void Hold(bool held)
    {
        if (held)
        {
            InputKnitt();
        }
        else
        {
            InputStopKnitt();
        }
    }

    /// <summary>Starts knitting whatever the state, for animation events.</summary>
    public void StartKnitting() => Knit();

    public void StopDragging()
    {
        if (canKnit)
        {
            StopKnitting();
        }
    }

    public void SetHandsActive(bool on) => _handAnimator?.SetTrigger(on ? KnitTrigger : StopTrigger);

    /// <summary>The piece is done: the knitting puffs stop, the celebration plays.</summary>
    public void FinishedKnitting()
    {
        _knittingParticleSystem?.SetActive(false);
        _finishedKnittingParticleSystem?.SetActive(true);
        onFinished.Invoke();
    }

    /// <summary>The finished piece runs on by itself into the basket; nothing is taken until it is there.</summary>
    public void EndKnitting()
    {
        StopKnitting();
        SetPieceSpeed(1f);
        canKnit = false;
    }

    /// <summary>
    /// The piece is in the basket: the knitting is the player's again, and the piece starts again
    /// from nothing (left at the end of its animation, it could never be knitted again).
    /// </summary>
    public void EndDrawerAnim()
    {
        canKnit = true;
        SetPieceSpeed(0f);
        _finishedKnittingParticleSystem?.SetActive(false);
        PlaySelectedFromStart();
        RefreshColor();
    }

    private void Knit()
    {
        _knittingParticleSystem?.SetActive(true);
        SetPieceSpeed(1f);
        SetHandsActive(true);
        isKnitting = true;
    }

    private void StopKnitting()
    {
        SetHandsActive(false);
        _knittingParticleSystem?.SetActive(false);
        SetPieceSpeed(0f);
        isKnitting = false;
    }

    private void SetPieceSpeed(float speed)
    {
        if (_pieceAnimator is not null)
        {
            _pieceAnimator.Speed = speed;
        }
    }

    private void PlaySelectedFromStart()
    {
        if (selectedPiece is { animation.Length: > 0 } piece)
        {
            _pieceAnimator?.Play(piece.animation, 0, 0f);
        }
    }
}
