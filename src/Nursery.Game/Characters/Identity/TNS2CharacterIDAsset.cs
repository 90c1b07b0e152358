using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Identity;

/// <summary>One character of the family: the mother or one of the babies.</summary>
public class TNS2CharacterIDAsset : IDAsset;
