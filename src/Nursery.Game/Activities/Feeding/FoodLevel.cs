using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Feeding;

/// <summary>How a plate or a bowl shows the portions left: entry i of its level pictures stands for i + 1 portions.</summary>
internal static class FoodLevel
{
    public static void Show(List<SceneObject> levels, BabiesSceneRuntimeDataAsset? data)
    {
        var shown = (data?.foodLevel ?? 0) - 1;
        for (var i = 0; i < levels.Count; i++)
        {
            levels[i].SetActive(i == shown);
        }
    }
}
