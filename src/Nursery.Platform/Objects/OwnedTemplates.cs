namespace Nursery.Platform.Objects;

/// <summary>
/// The object templates a room made for itself while it was built (a button to clone into its
/// wardrobe, a blob for a gauge): they belong to no scene, so they go with the object that owns
/// them; without this every visit to the room would leave its templates behind for good.
/// </summary>
public sealed class OwnedTemplates : Component
{
    public List<SceneObject> Templates { get; } = [];

    protected override void OnDestroy()
    {
        foreach (var template in Templates)
        {
            SceneObject.Destroy(template);
        }

        Templates.Clear();
    }
}
