using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.PopUps;

/// <summary>Asks for a pop-up panel to be shown or hidden.</summary>
public class PopUpGameEvent : GameEvent1<PopUpIDAsset>
{
    public override string arg0label => "popUpID";
}
