/*
 * Gives a fixed amount of a resource on one button click and records that under a save key in the
 * global database. OnStart reads the key and either retires the offer at once or fills in the icon
 * and amount and starts listening to the button. Retire hides this object and shows the follow-up
 * objects.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>A gift that can be taken once in the whole game, after which other objects take its place.</summary>
public sealed class FreeResourceOffer : Component, IResourceOfferHolder
{
    [Authored]
    internal Price _freeOffer;

    /// <summary>Shown in place of the resource's own icon.</summary>
    [Authored]
    internal Sprite? _overrideIcon;

    [Authored]
    internal Image _iconReference = null!;

    [Authored]
    internal string _saveKey = "";

    [Authored]
    internal Button _freeResourceButton = null!;

    [Authored]
    internal Label _amountTextReference = null!;

    [Authored]
    internal SceneObject[] _objectsToEnableAfterUsed = [];

    private bool _used;

    public event Action<Price>? OnOfferGiven;

    public IResourceOfferHolder Reference => this;

    protected override void OnEnable()
    {
        // Only Retire sets the flag, so this matters when the object is enabled again after the
        // gift was taken or found to be taken.
        if (_used)
        {
            ShowFollowUps();
        }
    }

    protected override void OnStart()
    {
        if (SaveManager.Download<bool>(_saveKey, SaveManager.GlobalDatabase))
        {
            Retire();
            return;
        }

        _iconReference.Sprite = _overrideIcon ?? _freeOffer.Resource.Icon;
        _amountTextReference.Text = $"{_freeOffer.Amount}";
        _freeResourceButton.Clicked.AddListener(GiveGift);
    }

    private void GiveGift()
    {
        // Retire has set the flag by the time of any further click, so the resource is added once.
        if (_used)
        {
            return;
        }

        _freeOffer.Resource.Amount += _freeOffer.Amount;
        SaveManager.Upload(_saveKey, true, SaveManager.GlobalDatabase);
        Retire();
        // Raised last, when the amount is added, the key is stored and this object is already
        // inactive.
        OnOfferGiven?.Invoke(_freeOffer);
    }

    private void Retire()
    {
        _used = true;
        SceneObject.SetActive(false);
        ShowFollowUps();
    }

    private void ShowFollowUps() =>
        Array.ForEach(_objectsToEnableAfterUsed, followUp => followUp.SetActive(true));
}
