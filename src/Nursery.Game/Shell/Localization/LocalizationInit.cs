using Nursery.Game.Framework.Initialization;

namespace Nursery.Game.Shell.Localization;

/// <summary>The start-up item that shows the game in the saved language; it runs after the saved data is loaded.</summary>
public sealed class LocalizationInit : InitWrapperItemBase
{
    public override void Init()
    {
        SimpleLocalizationHandler.Instance?.LoadCurrentLocalization();
        FinishInit();
    }
}
