using Nursery.Platform.Objects;

namespace Nursery.Tests.Support;

/// <summary>Finding objects anywhere below another by name, the way a test names what it looks at.</summary>
public static class SceneSearch
{
    /// <summary>The first object named <paramref name="name"/> below <paramref name="root"/>, depth first, inactive ones included.</summary>
    public static SceneObject? FindInChildren(this SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (child.FindInChildren(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component of that class on the object named <paramref name="name"/> below <paramref name="root"/>; fails the test when there is none.</summary>
    public static T Get<T>(this SceneObject root, string name)
        where T : class
    {
        var obj = root.FindInChildren(name);
        Assert.True(obj is not null, $"No object named {name} under {root.Name}.");
        var component = obj.GetComponent<T>();
        Assert.True(component is not null, $"{name} has no {typeof(T).Name}.");
        return component;
    }
}
