using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Owns and saves what one customizable thing has equipped.</summary>
/// <remarks>The record is loaded on the first frame, so controllers must start a scene ahead of their readers.</remarks>
public abstract class CustomizationControllerBase(CustomizationType customizationType) : Component
{
    /// <summary>Each controller writes its whole record here, so no two may share a key.</summary>
    [Authored]
    internal string _saveKey = "customization-data";

    [Authored]
    internal CustomizationItemsHolderSO _itemsHolderSO = null!;

    private bool _isLoaded;

    public CustomizationItemsHolderSO ItemsHolderSO => _itemsHolderSO;
    public CustomizationType CustomizationType => customizationType;
    public UI_CustomizationItemCard? LastSelectedCard { get; set; }
    public bool ModelCanRotate { get; set; }

    protected CustomizationData Data { get; private set; } = new();

    /// <summary>Equips an item, without asking whether it is owned.</summary>
    public virtual void ChooseSkin(CustomizationItemSO_Base item)
    {
        if (item.CustomizationType == CustomizationType)
        {
            CustomizationManager.InvokeSkinChose(item);
        }
    }

    public abstract bool IsChosen(CustomizationItemSO_Base item);

    public List<CustomizationItemSO_Base> GetItemsByCategory(int categoryIndex) =>
        _itemsHolderSO.ItemsList.FindAll(item => item.CategoryIndex == categoryIndex);

    public void SelectSkin(CustomizationItemSO_Base item) => CustomizationManager.InvokeSkinSelect(item);

    public void ChooseColor(CustomizationItemSO_Base item, Color color) =>
        CustomizationManager.InvokeColorChose(item, color);

    public void RequestSkinBuy(CustomizationItemSO_Base item, Action? buyAction) =>
        CustomizationManager.InvokeSkinBuyRequested(item, buyAction);

    public bool IsSelected(CustomizationItemSO_Base item) => LastSelectedCard?.ItemSO == item;

    /// <summary>Moves the selection mark to a card; given none, it only takes the mark away.</summary>
    public void UpdateLastSelectedCard(UI_CustomizationItemCard? card)
    {
        if (LastSelectedCard.IsAlive())
        {
            LastSelectedCard.UpdateSelectedStatus(false);
        }

        if (card is not null)
        {
            LastSelectedCard = card;
            card.UpdateSelectedStatus(true);
        }
    }

    public void RegisterTabButton(UI_CustomizationTabButton button) =>
        button.TabSelected += PublishTabSelectedEvent;

    public void UnregisterTabButton(UI_CustomizationTabButton button) =>
        button.TabSelected -= PublishTabSelectedEvent;

    public void PublishTabSelectedEvent(int index) => CustomizationManager.InvokeTabSelected(index);

    public void UploadData() => SaveManager.Upload(_saveKey, Data, SaveManager.GlobalDatabase);

    /// <summary>Fills a new record with what is worn on a first start.</summary>
    protected abstract void RecordDefaults(CustomizationData data);

    protected override void OnStart()
    {
        _itemsHolderSO.Initialize();
        Initialize();
        SaveManager.OnUpload += UploadData;
    }

    protected override void OnDestroy()
    {
        // A duplicate that is removed as it wakes shares its items with the controller that stays.
        if (_isLoaded)
        {
            _itemsHolderSO.ClearColorData();
            SaveManager.OnUpload -= UploadData;
        }
    }

    private void Initialize()
    {
        if (!SaveManager.TryDownload(_saveKey, out CustomizationData? data, SaveManager.GlobalDatabase))
        {
            data = new CustomizationData();
            RecordDefaults(data);
        }

        Data = data;
        _isLoaded = true;
    }

    /// <summary>A skin colour as its button shows it and as the body takes it.</summary>
    public sealed record CharacterSkinColor(Color DisplayColor, Color Color);
}
