using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Actor;
using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.Actor;

/// <summary>
/// How a character plugin finds whose it is: its actor taken as a <see cref="FSMBase"/>. An actor
/// of another kind is a mistake in the character's set-up, written to the log once per plugin.
/// </summary>
public static class CharacterLookup
{
    /// <summary>The character of the plugin's actor, or none (logged once through <paramref name="warned"/>).</summary>
    public static TNS2CharacterIDAsset? Of(GameActorPluginBase plugin, ref bool warned)
    {
        if (plugin.GameActor is FSMBase character)
        {
            return character.CharacterID;
        }

        if (plugin.GameActor is not null && !warned)
        {
            warned = true;
            Log.Error($"{plugin.GetType().Name} on {plugin.Name} belongs to {plugin.GameActor.Name}, which is not a character (FSMBase)", plugin);
        }

        return null;
    }
}
