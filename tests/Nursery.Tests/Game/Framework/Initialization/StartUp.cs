using Nursery.Game.Framework.Initialization;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Initialization;

/// <summary>A first scene with an initialization handler and start-up items that record when they start.</summary>
internal sealed class StartUp : IDisposable
{
    public StartUp(bool autorun = false)
    {
        Handler = Game.Add<InitializationHandler>("Initialization");
        Handler.autorun = autorun;
        Handler.EndEvt.Add(() => Ends++);
    }

    public TestGame Game { get; } = new();

    public InitializationHandler Handler { get; }

    public List<string> Started { get; } = [];

    public int Ends { get; private set; }

    public TestInitItem Item(string name, params TestInitItem[] dependences) => Item(name, false, dependences);

    public TestInitItem Item(string name, bool finishAtOnce, params TestInitItem[] dependences)
    {
        var item = Game.Add<TestInitItem>(name);
        item.Started = Started;
        item.FinishAtOnce = finishAtOnce;
        item.dependences.AddRange(dependences);
        Handler.InitializationItems.Add(item);
        return item;
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>A start-up item that notes its start and finishes at once or when the test says so.</summary>
internal sealed class TestInitItem : InitWrapperItemBase
{
    public List<string> Started { get; set; } = [];

    public bool FinishAtOnce { get; set; }

    public Exception? Failure { get; set; }

    public override void Init()
    {
        Started.Add(Name);
        if (Failure is not null)
        {
            throw Failure;
        }

        if (FinishAtOnce)
        {
            FinishInit();
        }
    }
}
