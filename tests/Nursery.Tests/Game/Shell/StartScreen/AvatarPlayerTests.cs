/*
 * Checks which skin an AvatarPlayer puts on its skeleton: the default one at start, the custom one
 * on request, and no change for a name the skeleton lacks. The single test builds a two-skin
 * skeleton under an inactive avatar, activates it and then reads the renderer's skin after each
 * call.
 */
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class AvatarPlayerTests
{
    [Fact]
    public void The_avatar_starts_in_its_default_skin_takes_its_custom_one_on_request_and_ignores_unknown_names()
    {
        using var game = new TestGame();
        var data = new SkeletonData { Name = "Avatar" };
        data.AddBone("root");
        data.AddSkin("Everyday");
        data.AddSkin("Party");
        var avatar = game.CreateObject("Avatar");
        // Inactive until the skeleton data and both skin names are set, since the default skin is
        // applied at start-up.
        avatar.SetActive(false);
        var renderer = new SceneObject("Skeleton", avatar).AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        var player = avatar.AddComponent<AvatarPlayer>();
        (player.defaultSkin, player.customSkin) = ("Everyday", "Party");
        avatar.SetActive(true);
        game.Frame();

        // The test never assigns this field, so the player has found the renderer on its child
        // object by itself.
        Assert.Same(renderer, player._avatarSkeleton);
        Assert.Equal("Everyday", renderer.Skeleton!.Skin?.Name);

        player.SetCustomSkin();
        Assert.Equal("Party", renderer.Skeleton.Skin?.Name);

        player.SetSkin("Pyjamas");
        Assert.Equal("Party", renderer.Skeleton.Skin?.Name);

        // Init puts the default skin back even after a custom one was chosen.
        player.Init();
        Assert.Equal("Everyday", renderer.Skeleton.Skin?.Name);
    }
}
