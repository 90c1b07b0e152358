using Nursery.Game.Framework.Events;

namespace Nursery.Tests.Game.Framework.Events;

/// <summary>A listener of any event shape that writes "tag:arguments" into a shared journal.</summary>
public sealed class JournalListener(List<string> journal, string tag) :
    IGameEventRegister,
    IGameEvent1Register<int>,
    IGameEvent2Register<int, string>,
    IGameEvent3Register<int, string, float>,
    IGameEvent4Register<int, string, float, bool>
{
    /// <summary>Runs after the call is written down, to act from inside a raise.</summary>
    public Action? WhenCalled { get; set; }

    public void OnEventRaised(GameEvent evt) => Write(tag);

    public void OnEventRaised(GameEvent1<int> evt, int arg0) => Write($"{tag}:{arg0}");

    public void OnEventRaised(GameEvent2<int, string> evt, int arg0, string arg1) => Write($"{tag}:{arg0},{arg1}");

    public void OnEventRaised(GameEvent3<int, string, float> evt, int arg0, string arg1, float arg2) =>
        Write($"{tag}:{arg0},{arg1},{arg2}");

    public void OnEventRaised(GameEvent4<int, string, float, bool> evt, int arg0, string arg1, float arg2, bool arg3) =>
        Write($"{tag}:{arg0},{arg1},{arg2},{arg3}");

    private void Write(string line)
    {
        journal.Add(line);
        WhenCalled?.Invoke();
    }
}
