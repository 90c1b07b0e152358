using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Identity;

/// <summary>One body part of a character (mouth, diaper, hair).</summary>
public class BabyPartAsset : IDAsset;
