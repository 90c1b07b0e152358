using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.Characters.Events;

/// <summary>Sets a property of one body part of a character to a value.</summary>
public class BabyPartPropertyGameEvent : GameEvent4<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset>
{
    public override string arg0label => "charID";

    public override string arg1label => "pAsset";

    public override string arg2label => "fValue";

    public override string arg3label => "part";
}
