using Nursery.Game.Characters.Identity;

namespace Nursery.Game.Characters.Plugins;

/// <summary>
/// Keeps one record per body part: a part value goes to every record of that part (no clamping),
/// a body value to every record.
/// </summary>
public class PropertyPartsPlugin<T> : PropertyPartBasePlugin
    where T : PartData
{
    private List<T> _parts = [];

    /// <summary>The records, one (or more) per body part.</summary>
    public List<T> Parts
    {
        get => _parts;
        set => _parts = value;
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            if (_parts[i] is { } record && record.babyPart == part)
            {
                record.ratio = value;
            }
        }
    }

    protected override void HandleSetBodyProperty(float value)
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            if (_parts[i] is { } record)
            {
                record.ratio = value;
            }
        }
    }

    protected override void OnSetData()
    {
    }
}
