/*
 * Checks how a FamilyInitializer puts a mother and her babies together from named templates, and
 * when it reports that they are dressed. Each test fills the mother's baby list in a DressUpRoom,
 * builds a Templates set that registers the templates as resources, then calls Family, which
 * configures an initializer on an inactive object and activates it. The mother is in place as soon
 * as Family returns, while dressing from a saved outfit takes further frames. The room's user data
 * links the steps, so the baby list has to be written before Family is called.
 */
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Family;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Tests.Game.DressUp.Family;

public sealed class FamilyInitializerTests
{
    /// <summary>
    /// Serves both the registered templates and the file name tables given to the initializer, so a
    /// complexion added here gets its templates and its lookup entries together.
    /// </summary>
    private static readonly Race[] Races = [Race.BLACK, Race.RED, Race.WHITE];

    [Theory]
    [InlineData(Race.BLACK)]
    [InlineData(Race.RED)]
    [InlineData(Race.WHITE)]
    public void EachMotherIsBuiltWithHerTwinsNamedByTheirPlaceAndPlacedInOrder(Race race)
    {
        using var room = new DressUpRoom();
        var templates = new Templates(room);
        room.UserData.SetMomRace(race);
        // The list is deliberately out of name order. Ana comes first but is Babe_2, so she is
        // built from a dcha template and still stands at Points/First; Leo, Babe_1, is built from
        // an izda template and stands at Points/Second. The name picks the side and the list order
        // picks the point.
        room.UserData.GetMotherData(race)!.babiesData = [new("Babe_2", "Ana", BabyGender.FEMALE, race), new("Babe_1", "Leo", BabyGender.MALE, race)];

        var family = templates.Family();

        var mother = family.Mother!;
        var name = race.ToString().ToLowerInvariant();
        Assert.Equal($"Mom_{name}(Clone)", mother.Name);
        Assert.Equal([$"Baby_dcha_girl_{name}(Clone)"], mother.Find("Points/First")!.Children.Select(static c => c.Name));
        Assert.Equal([$"Baby_izda_boy_{name}(Clone)"], mother.Find("Points/Second")!.Children.Select(static c => c.Name));
        // With both points filled the holding arm is hidden; the tests that end up with one baby
        // expect it shown.
        Assert.False(mother.Find("brazo_mama")!.ActiveSelf);
        // The mother and her two babies are counted together.
        Assert.Equal(3, family.allCharacters.Count);
    }

    [Fact]
    public void ASingleBabyTakesTheFirstPlaceAndTheMotherHoldsIt()
    {
        using var room = new DressUpRoom();
        var templates = new Templates(room);
        // The race is not chosen here, so the test relies on a new room starting with the black
        // mother. The same holds for the later tests that fill only her list.
        room.UserData.GetMotherData(Race.BLACK)!.babiesData = [new("Babe_1", "Leo", BabyGender.MALE, Race.BLACK)];

        var mother = templates.Family().Mother!;

        Assert.Single(mother.Find("Points/First")!.Children);
        Assert.Empty(mother.Find("Points/Second")!.Children);
        Assert.True(mother.Find("brazo_mama")!.ActiveSelf);
    }

    [Fact]
    public void ABabyWithoutATemplateIsLeftOutAndTheNextTakesItsPlace()
    {
        using var room = new DressUpRoom();
        var templates = new Templates(room, withoutGirls: true);
        // Ana is first in the list but no girl template exists, so she is skipped without using up
        // a point. Leo keeps the dcha side that goes with Babe_2, yet moves up to Points/First.
        room.UserData.GetMotherData(Race.BLACK)!.babiesData = [new("Babe_1", "Ana", BabyGender.FEMALE, Race.BLACK), new("Babe_2", "Leo", BabyGender.MALE, Race.BLACK)];

        var mother = templates.Family().Mother!;

        Assert.Equal(["Baby_dcha_boy_black(Clone)"], mother.Find("Points/First")!.Children.Select(static c => c.Name));
        // The arm follows the number of babies built, one here, and not the two in the list.
        Assert.True(mother.Find("brazo_mama")!.ActiveSelf);
    }

    [Fact]
    public void TheRoomIsToldOnceWhenEveryoneWearsTheSavedOutfit()
    {
        using var room = new DressUpRoom();
        var templates = new Templates(room);
        room.UserData.GetMotherData(Race.BLACK)!.babiesData = [new("Babe_1", "Leo", BabyGender.MALE, Race.BLACK), new("Babe_2", "Ana", BabyGender.FEMALE, Race.BLACK)];
        var ready = new List<bool>();

        // The listener is passed through configure so that it is attached before activation; added
        // to the returned family, it could miss a notice raised during activation.
        var family = templates.Family(resetClothing: false, configure: f => f.OnFinishedLoadingUEvt.Add(ready, static r => r.Add(true)));
        var babies = new List<DragAndDropBabyClothingTarget>();
        family.Mother!.GetComponentsInChildren(babies);
        // Nothing may be announced yet, because the outfits are still being put on when Family
        // returns.
        Assert.Empty(ready);
        // Frames are run until the notice arrives, with a limit of 30 so that a notice that never
        // comes fails the assertion below instead of hanging the run.
        for (var frames = 0; ready.Count == 0 && frames < 30; frames++)
        {
            room.Game.Frame();
        }

        Assert.Single(ready);
        Assert.DoesNotContain(family.allCharacters, static c => c.IsInitializing);
        // Components come back in the order of the points, so index 0 is Leo with the left twin's
        // outfit and index 1 is Ana with the right twin's.
        Assert.Equal("Pieces/Romper", babies[0].GetPart(ClothingPart.TOP)!.img!.Picture!.Name);
        Assert.Equal("Pieces/Bonnet", babies[1].GetPart(ClothingPart.HAT)!.img!.Picture!.Name);
        // Five more frames would expose a notice that is repeated on every frame or once per
        // character.
        room.Game.Frames(5);
        Assert.Single(ready);
    }

    [Fact]
    public void CharactersWithoutGarmentTargetsAreReadyAtOnce()
    {
        using var room = new DressUpRoom();
        var templates = new Templates(room, withTargets: false);
        var ready = new List<bool>();

        templates.Family(configure: f => f.OnFinishedLoadingUEvt.Add(ready, static r => r.Add(true)));

        // No frame is run before this check: with nobody to wait for, the notice has to be raised
        // during activation itself.
        Assert.Single(ready);
    }

    [Fact]
    public void BabiesGoBackToTheirDefaultsUnlessTheRoomShowsTheSavedOutfits()
    {
        using var room = new DressUpRoom();
        var templates = new Templates(room);
        // Saves an outfit that differs from the left twin's default, Romper, so that keeping it
        // and resetting it give different results.
        room.UserData.SaveBabiesDressUpClothingData([new(ClothingPart.HAT, "Bonnet", true)], room.LeftTwin);

        templates.Family(resetClothing: false);
        Assert.Equal("Bonnet", room.UserData.GetBabiesDressupData(room.LeftTwin)![0].savedData);

        // The reset is visible in the stored data straight after activation, without running a
        // frame, and it overwrites the saved Bonnet.
        templates.Family(resetClothing: true);
        Assert.Equal("Romper", room.UserData.GetBabiesDressupData(room.LeftTwin)![0].savedData);
    }

    /// <summary>
    /// The family's templates among the game's resources: a mother per complexion with two baby
    /// points and a holding arm, and a baby per place, gender and complexion, each with a clothing
    /// starter and, unless told otherwise, a garment target.
    /// </summary>
    private sealed class Templates
    {
        private readonly DressUpRoom _room;
        private readonly bool _withTargets;

        /// <summary>
        /// Registers three mothers and, for each, two sides times two genders, which makes 12
        /// babies; withoutGirls halves that to 6. Registration happens in the constructor, so a
        /// Templates must exist before a family is activated.
        /// </summary>
        public Templates(DressUpRoom room, bool withTargets = true, bool withoutGirls = false)
        {
            _room = room;
            _withTargets = withTargets;
            foreach (var race in Races)
            {
                var name = race.ToString().ToLowerInvariant();
                room.Game.Engine.Resources.Register("Mom_" + name, Mother("Mom_" + name));
                // Each side word is tied to a twin's identity: izda templates carry LeftTwin and
                // dcha templates RightTwin. Swapping them would make the babies load each other's
                // saved outfits.
                foreach (var (side, id) in (ReadOnlySpan<(string, Nursery.Game.Characters.Identity.TNS2CharacterIDAsset)>)[("izda", room.LeftTwin), ("dcha", room.RightTwin)])
                {
                    foreach (var sex in withoutGirls ? ["boy"] : (string[])["boy", "girl"])
                    {
                        // The order of the parts matters, since the initializer has to arrive at
                        // the same text: for example Baby_izda_boy_black, from the base string,
                        // side, sexString and raceString.
                        var template = $"Baby_{side}_{sex}_{name}";
                        room.Game.Engine.Resources.Register(template, Baby(template, id));
                    }
                }
            }
        }

        /// <summary>
        /// Builds and starts a family, and returns it already active. The configure callback runs
        /// after the standard settings, so it can also override them.
        /// </summary>
        public FamilyInitializer Family(bool resetClothing = true, Action<FamilyInitializer>? configure = null)
        {
            var obj = _room.Game.CreateObject("Family");
            // The object stays inactive while its fields are filled, so that the initializer does
            // not start with empty tables or without user data.
            obj.SetActive(false);
            var family = obj.AddComponent<FamilyInitializer>();
            family.UserDataAsset = _room.UserData;
            family.MomBaseString = "Mom";
            family.BabeBaseString = "Baby";
            // Has to be the same asset as the one given to the izda templates, or the left baby's
            // data and garment target would disagree.
            family.babyLeftID = _room.LeftTwin;
            family.babesPositionsNames = ["Points/First", "Points/Second"];
            family.ResetClothingToDefault = resetClothing;
            foreach (var race in Races)
            {
                var name = race.ToString().ToLowerInvariant();
                family.FileNamesMom.Add(new FamilyInitializer.TemplateFileName { race = race, raceString = name });
                family.FileNamesBabes.Add(new FamilyInitializer.TemplateFileName { race = race, raceString = name, gender = BabyGender.MALE, sexString = "boy" });
                family.FileNamesBabes.Add(new FamilyInitializer.TemplateFileName { race = race, raceString = name, gender = BabyGender.FEMALE, sexString = "girl" });
            }

            configure?.Invoke(family);
            obj.SetActive(true);
            return family;
        }

        /// <summary>
        /// Child names are part of the contract: the points are looked up by the paths in
        /// babesPositionsNames, and the tests find the arm as brazo_mama.
        /// </summary>
        private SceneObject Mother(string name)
        {
            var template = SceneObject.CreateTemplate(name);
            var points = new SceneObject("Points", template);
            new SceneObject("First", points);
            new SceneObject("Second", points);
            new SceneObject("brazo_mama", template);
            var starter = template.AddComponent<BabiesClothingHandler>();
            starter.DataAsset = _room.UserData;
            if (_withTargets)
            {
                var target = template.AddComponent<DragAndDropMotherClothingTarget>();
                target.DataAsset = _room.UserData;
                target.MotherSkeleton = template.AddComponent<SkeletonRenderer>();
                target.ClothingData = [new ClothingDataMother { part = ClothingPart.DRESS, materialCloth = new("DressCloth") }];
                // The starter begins dressing through this list; without targets it is left unset,
                // which is the case where the family is ready at once.
                starter.Init = [target];
            }

            return template;
        }

        private SceneObject Baby(string name, Nursery.Game.Characters.Identity.TNS2CharacterIDAsset id)
        {
            var template = SceneObject.CreateTemplate(name);
            var starter = template.AddComponent<BabiesClothingHandler>();
            starter.DataAsset = _room.UserData;
            if (_withTargets)
            {
                var target = template.AddComponent<DragAndDropBabyClothingTarget>();
                target.DataAsset = _room.UserData;
                target.CharIdAsset = id;
                target.Slots = [Slot(template, ClothingPart.TOP), Slot(template, ClothingPart.HAT)];
                starter.Init = [target];
            }

            return template;
        }

        /// <summary>
        /// Makes an empty slot whose picture sits on a child object of the baby named after the
        /// part. That one object is both the drawing surface and the partObject.
        /// </summary>
        private static DragAndDropBabyClothingTarget.ClothingData Slot(SceneObject baby, ClothingPart part)
        {
            var obj = new SceneObject(part.ToString(), baby);
            return new DragAndDropBabyClothingTarget.ClothingData { part = part, visible = false, img = obj.AddComponent<Nursery.Platform.UI.PictureGraphic>(), partObject = obj };
        }
    }
}
