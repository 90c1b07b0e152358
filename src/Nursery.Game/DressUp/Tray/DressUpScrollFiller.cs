using Nursery.Game.Ads;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Tray;

/// <summary>
/// A dress-up tray that fills itself from the catalogue: one garment button per garment of its
/// category meant to be shown, locked behind a rewarded advert while the garment waits for one.
/// It refreshes the locks whenever garments are unlocked, and is rebuilt each time it is shown.
/// </summary>
public class DressUpScrollFiller : Component
{
    private GameEventHandle _availableRefreshEvt = new();
    private SceneObject? _externalParent;
    private SceneObject? _internalParent;
    private DragAndDropClothingSource? _btnTemplate;
    private List<SceneObject?> _bottomOfListObjects = [];
    private ItemDataTypeAsset? _itemType;
    private readonly Action _refresh;
    private bool _subscribed;

    /// <summary>The buttons made.</summary>
    [NonSerialized]
    public List<DragAndDropClothingSource> buttons = [];

    /// <summary>The category's items as last read.</summary>
    [NonSerialized]
    public List<ItemDataAsset>? list;

    public DressUpScrollFiller() => _refresh = Refresh;

    /// <summary>The item handler's event raised after garments were unlocked.</summary>
    public GameEventHandle AvailableRefreshEvt { get => _availableRefreshEvt; set => _availableRefreshEvt = value; }

    /// <summary>Given to every button: where its picture goes while it is dragged.</summary>
    public SceneObject? ExternalParent { get => _externalParent; set => _externalParent = value; }

    /// <summary>The tray content the buttons are made under.</summary>
    public SceneObject? InternalParent { get => _internalParent; set => _internalParent = value; }

    public DragAndDropClothingSource? BtnTemplate { get => _btnTemplate; set => _btnTemplate = value; }

    /// <summary>Objects that stay after the buttons, in this order.</summary>
    public List<SceneObject?> BottomOfListObjects { get => _bottomOfListObjects; set => _bottomOfListObjects = value; }

    /// <summary>The catalogue category this tray shows.</summary>
    public ItemDataTypeAsset? ItemType { get => _itemType; set => _itemType = value; }

    /// <summary>
    /// The lock a garment's button shows: reward-locked only while it is not available and an advert
    /// can unlock it. With adverts switched off by the parents nothing waits for one: every garment is open.
    /// </summary>
    public static LockType LockOf(ClothingDataAsset garment) =>
        ItemDataHandler.Instance?.IsItemAvailable(garment) != false || !garment.IsRewardUnlocked || AdsLoader.Instance is { AdsEnabled: false }
            ? LockType.UNLOCKED
            : LockType.REWARD;

    /// <summary>Recomputes every button's lock from its garment.</summary>
    public void Refresh()
    {
        foreach (var button in buttons)
        {
            if (EngineObject.IsLive(button) && button.Data is { } garment)
            {
                button.SetLocked(LockOf(garment));
            }
        }
    }

    protected override void OnEnable()
    {
        if (Engine.GetModule<AssetCatalogue>() is not { } catalogue)
        {
            Log.Error("The dress-up tray cannot fill itself: the game has no asset catalogue.", this);
            return;
        }

        catalogue.InitializeAsync().Completed += _ =>
        {
            // The tray may have been hidden again before the catalogue was ready.
            if (!IsActiveAndEnabled || _subscribed)
            {
                return;
            }

            if (buttons.Count == 0)
            {
                Fill();
            }

            _availableRefreshEvt.AddEventListener(_refresh);
            _subscribed = true;
        };
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_subscribed)
        {
            _availableRefreshEvt.RemoveEventListener(_refresh);
            _subscribed = false;
        }

        foreach (var button in buttons)
        {
            if (EngineObject.IsLive(button))
            {
                button.Dispose();
                SceneObject.Destroy(button.SceneObject);
            }
        }

        buttons.Clear();
    }

    private void Fill()
    {
        if (_btnTemplate is null || !EngineObject.IsLive(_internalParent))
        {
            Log.Error("The dress-up tray has no button template or no content to fill.", this);
            return;
        }

        list = ItemDataHandler.Instance?.GetList(_itemType);
        foreach (var item in list ?? [])
        {
            if (item is not ClothingDataAsset { ShowInScroll: true } garment)
            {
                continue;
            }

            var button = SceneObject.Instantiate(_btnTemplate, _internalParent);
            button.outsideParent = _externalParent;
            button.SetData(garment);
            button.SceneObject.Name = garment.name;
            button.SceneObject.SetActive(true);
            button.SetLocked(LockOf(garment));
            buttons.Add(button);
        }

        foreach (var obj in _bottomOfListObjects)
        {
            obj?.SetAsLastSibling();
        }
    }
}
