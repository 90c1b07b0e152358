using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Events;

/// <summary>Names one character of the family.</summary>
public class CharIDGameEvent : GameEvent1<TNS2CharacterIDAsset>
{
    public override string arg0label => "charId";
}
