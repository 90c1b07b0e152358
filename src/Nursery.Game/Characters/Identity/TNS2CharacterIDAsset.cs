using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Identity;

/// <summary>One character of the family: a mother or one of the twins. Saves name babies by it.</summary>
public sealed class TNS2CharacterIDAsset : IDAsset
{
}
