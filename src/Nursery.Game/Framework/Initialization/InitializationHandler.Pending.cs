/*
 * Builds the text for the handler's two warnings: the timeout in Update and a wave in which
 * ExecuteItems can start nothing. DescribePending names started items first, then waiting ones,
 * and AppendUnfinished picks their blockers with the same HoldsBack test that decides readiness.
 * Nothing here changes the run's state.
 */
using System.Text;

namespace Nursery.Game.Framework.Initialization;

/// <summary>Names what a run is waiting for, for the warnings about a stuck start-up.</summary>
public partial class InitializationHandler
{
    private string DescribePending()
    {
        var text = new StringBuilder();
        if (_initializingItems.Count > 0)
        {
            text.Append("Initializing: ");
            var first = true;
            foreach (var item in _initializingItems)
            {
                text.Append(first ? string.Empty : ", ").Append(item.Name);
                first = false;
            }

            text.Append(". ");
        }

        if (_toInitialize.Count > 0)
        {
            text.Append("Waiting: ");
            for (var i = 0; i < _toInitialize.Count; i++)
            {
                var item = _toInitialize[i];
                text.Append(i == 0 ? string.Empty : ", ").Append(item.Name).Append(" (needs ");
                // May add no names: an item whose dependencies have finished still waits for the
                // rest of the wave.
                AppendUnfinished(text, item);
                text.Append(')');
            }

            text.Append('.');
        }

        return text.ToString().TrimEnd();
    }

    private void AppendUnfinished(StringBuilder text, InitWrapperItemBase item)
    {
        var dependences = item.runtimeDependences;
        var first = true;
        for (var i = 0; i < dependences.Count; i++)
        {
            var dependence = dependences[i];
            // Names a repeated dependency only at its first index: with A, B, B, the B at index 2
            // is skipped.
            if (HoldsBack(dependence) && dependences.IndexOf(dependence) == i)
            {
                text.Append(first ? string.Empty : ", ").Append(dependence.Name);
                first = false;
            }
        }
    }
}
