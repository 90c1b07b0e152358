using System.Collections;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DressUp.Family;

/// <summary>
/// Builds the saved family when a room starts: the selected mother from her template, her babies
/// from the template of their place, gender and complexion at the mother's named points, starts
/// everyone dressing from the saved outfits, and tells the room once nobody is still dressing.
/// </summary>
public partial class FamilyInitializer : Component
{
    private TNS2UserDataAsset? _tns2UserDataAsset;
    private List<TemplateFileName> _fileNamesMom = [];
    private List<TemplateFileName> _fileNamesBabes = [];
    private string _momBaseString = string.Empty;
    private string _babeBaseString = string.Empty;
    private bool _resetClothingToDefault = true;
    private readonly ResponseList _onFinishedLoadingUEvt = new();

    public string separator = "_";

    /// <summary>The name part of the baby placed on the left.</summary>
    public string babyLeft = "izda";

    /// <summary>The baby that goes on the left, matched by name with the saved baby identity.</summary>
    public IDAsset? babyLeftID;

    /// <summary>The name part of every other baby.</summary>
    public string babyRight = "dcha";

    /// <summary>The mother's holding arm, shown only when she has a single baby.</summary>
    public string motherArmName = "brazo_mama";

    /// <summary>Paths inside the mother where the babies are placed, first baby first.</summary>
    public List<string> babesPositionsNames = [];

    /// <summary>The garment targets of the placed characters.</summary>
    [NonSerialized]
    public List<IClothingInitializable> allCharacters = [];

    /// <summary>The baby points found in the placed mother.</summary>
    [NonSerialized]
    public List<SceneObject> babesPositions = [];

    public TNS2UserDataAsset? UserDataAsset { get => _tns2UserDataAsset; set => _tns2UserDataAsset = value; }

    /// <summary>The name parts of the mothers' templates, one per complexion.</summary>
    public List<TemplateFileName> FileNamesMom { get => _fileNamesMom; set => _fileNamesMom = value; }

    /// <summary>The name parts of the babies' templates, per complexion and gender.</summary>
    public List<TemplateFileName> FileNamesBabes { get => _fileNamesBabes; set => _fileNamesBabes = value; }

    public string MomBaseString { get => _momBaseString; set => _momBaseString = value; }

    public string BabeBaseString { get => _babeBaseString; set => _babeBaseString = value; }

    /// <summary>Whether the babies go back to their default outfits first; a room that shows the saved outfits clears it.</summary>
    public bool ResetClothingToDefault { get => _resetClothingToDefault; set => _resetClothingToDefault = value; }

    /// <summary>Invoked once, when every character is dressed.</summary>
    public ResponseList OnFinishedLoadingUEvt => _onFinishedLoadingUEvt;

    /// <summary>The placed mother, or none.</summary>
    public SceneObject? Mother { get; private set; }

    protected override void Awake()
    {
        allCharacters.Clear();
        babesPositions.Clear();
        if (_tns2UserDataAsset is { } data && FindMom(data.SaveData.selectedMom) is { } momName && Place(momName, SceneObject) is { } mother)
        {
            Mother = mother;
            Start(mother);
            foreach (var path in babesPositionsNames)
            {
                if (mother.Find(path) is { } point)
                {
                    babesPositions.Add(point);
                }
            }

            var placed = PlaceBabies(data, mother);
            mother.Find(motherArmName)?.SetActive(placed == 1);
        }

        if (allCharacters.Count == 0)
        {
            _onFinishedLoadingUEvt.Invoke();
            return;
        }

        StartRoutine(WaitUntilDressed());
    }

    private int PlaceBabies(TNS2UserDataAsset data, SceneObject mother)
    {
        var placed = 0;
        var babies = data.GetMotherBabies();
        if (babies is null)
        {
            return 0;
        }

        foreach (var baby in babies)
        {
            if (BabyTemplateName(baby) is not { } name)
            {
                // A room that names no baby templates at all shows the mother alone, on purpose.
                if (_fileNamesBabes.Count == 0)
                {
                    continue;
                }

                Log.Warning($"No baby template fits a {baby.babyGender} baby of complexion {baby.Race}; the baby is left out.", this);
                continue;
            }

            var parent = placed < babesPositions.Count ? babesPositions[placed] : mother;
            if (Place(name, parent) is { } placedBaby)
            {
                Start(placedBaby);
                placed++;
            }
        }

        return placed;
    }

    private string? FindMom(Race race)
    {
        foreach (var entry in _fileNamesMom)
        {
            if (entry is not null && entry.race == race)
            {
                return _momBaseString + separator + entry.raceString;
            }
        }

        return null;
    }

    private string? BabyTemplateName(BabyData baby)
    {
        foreach (var entry in _fileNamesBabes)
        {
            if (entry is not null && entry.race == baby.Race && entry.gender == baby.babyGender)
            {
                var side = babyLeftID is not null && baby.babeID == babyLeftID.name ? babyLeft : babyRight;
                return _babeBaseString + separator + side + separator + entry.sexString + separator + entry.raceString;
            }
        }

        return null;
    }

    /// <summary>Clones the template of that name under <paramref name="parent"/>; none, logged, when the game has no such template.</summary>
    private SceneObject? Place(string templateName, SceneObject parent)
    {
        if (Engine.Resources.Load<SceneObject>(templateName) is not { } template)
        {
            Log.Error($"The family template '{templateName}' is not among the game's resources.", this);
            return null;
        }

        return SceneObject.Instantiate(template, parent);
    }

    /// <summary>Lists the character's garment target and starts its clothing.</summary>
    private void Start(SceneObject character)
    {
        if (character.GetComponentInChildren<IClothingInitializable>(includeInactive: true) is { } target)
        {
            allCharacters.Add(target);
        }

        if (character.GetComponentInChildren<IClothingInitializer>(includeInactive: true) is { } starter)
        {
            starter.ResetToDefault(_resetClothingToDefault);
            starter.InitializeClothing();
        }
        else
        {
            Log.Warning($"The character '{character.Name}' has no clothing starter; it is not dressed.", this);
        }
    }

    private IEnumerator WaitUntilDressed()
    {
        yield return null;
        yield return null;
        while (AnyDressing())
        {
            yield return null;
        }

        yield return null;
        _onFinishedLoadingUEvt.Invoke();
    }

    private bool AnyDressing()
    {
        foreach (var character in allCharacters)
        {
            if (character.IsInitializing)
            {
                return true;
            }
        }

        return false;
    }
}
