using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Actor;

namespace Nursery.Game.Characters.Actor;

/// <summary>
/// A character of the family (the mother, one twin): a game actor that carries the character's
/// identity. Every character plugin reaches its character through this actor and takes only the
/// events that name it.
/// </summary>
public class FSMBase : GameActor
{
    private TNS2CharacterIDAsset? _characterID;

    /// <summary>The character this actor is.</summary>
    public TNS2CharacterIDAsset? CharacterID
    {
        get => _characterID;
        set => _characterID = value;
    }
}
