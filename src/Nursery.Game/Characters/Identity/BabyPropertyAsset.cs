using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Identity;

/// <summary>One property of a character or of a body part (dirt, fever).</summary>
public class BabyPropertyAsset : IDAsset;
