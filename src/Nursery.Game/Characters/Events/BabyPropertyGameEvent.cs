using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Events;

/// <summary>Sets a property of a character to a value; each character's plugins take only what names them.</summary>
public class BabyPropertyGameEvent : GameEvent3<TNS2CharacterIDAsset, BabyPropertyAsset, float>
{
    public override string arg0label => "charID";

    public override string arg1label => "pAsset";

    public override string arg2label => "fValue";
}
