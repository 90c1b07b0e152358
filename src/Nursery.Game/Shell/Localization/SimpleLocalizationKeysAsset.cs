using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Game.Shell.Localization;

/// <summary>Every text key the game knows; a language's text whose key is not listed here is never shown.</summary>
public sealed class SimpleLocalizationKeysAsset : SharedAsset
{
    public List<KeyData> _keysList = [];

    /// <summary>A new list of the keys, in order.</summary>
    public List<string> KeyList
    {
        get
        {
            var keys = new List<string>(_keysList.Count);
            foreach (var entry in _keysList)
            {
                keys.Add(entry.key);
            }

            return keys;
        }
    }

    public Color GetColorIdx(int i) => _keysList[i].color;
}
