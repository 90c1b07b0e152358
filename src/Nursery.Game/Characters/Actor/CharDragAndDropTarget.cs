using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Core;

namespace Nursery.Game.Characters.Actor;

/// <summary>
/// A drop target on one body part of a character (a twin's mouth, her diaper, her hair). Tool
/// listeners tell a tool acting on a character by its target being one of these.
/// </summary>
public class CharDragAndDropTarget : DragAndDropTarget
{
    private TNS2CharacterIDAsset? _charID;
    private BabyPartAsset? _bodyPartAsset;

    /// <summary>The character the target belongs to; none makes it every character's.</summary>
    public TNS2CharacterIDAsset? CharacterId
    {
        get => _charID;
        set => _charID = value;
    }

    /// <summary>The body part a tool dropped here acts on.</summary>
    public BabyPartAsset? bodyPartAsset
    {
        get => _bodyPartAsset;
        set => _bodyPartAsset = value;
    }
}
