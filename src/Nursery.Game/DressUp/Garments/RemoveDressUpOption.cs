using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Garments;

/// <summary>A remove button of a dress-up room: pressing it takes off what is worn in its body slots.</summary>
public class RemoveDressUpOption : Component
{
    private RemoveClothingGameEvent? _removeClothingEvt;

    /// <summary>The body slots this button empties.</summary>
    public List<ClothingPart> partsToRemove = [];

    public RemoveClothingGameEvent? RemoveClothingEvt
    {
        get => _removeClothingEvt;
        set => _removeClothingEvt = value;
    }

    /// <summary>Wired to the button's press.</summary>
    public void HandlePushedBtn() => _removeClothingEvt?.Raise(partsToRemove);
}
