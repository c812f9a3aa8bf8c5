/*
 * Serves as the meeting point between the customization panels, the controllers and whatever
 * displays the result. Controllers and items report through the static Invoke methods, which raise
 * static events, so a listener needs no reference to the sender. Lookups by type go through the
 * single instance and its controller array. Because the events are static they outlive any scene
 * object, and a listener must unsubscribe when it is destroyed.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Finds the controllers, and carries previews and choices from the panels to the models.</summary>
public sealed class CustomizationManager : Singleton<CustomizationManager>
{
    [Authored]
    internal CustomizationControllerBase[] _controllers = [];

    /// <summary>An item is being previewed.</summary>
    public static event Action<CustomizationItemSO_Base>? SkinSelect;

    /// <summary>An item was equipped, or its card announced again that it is.</summary>
    public static event Action<CustomizationItemSO_Base>? SkinChose;

    public static event Action<CustomizationItemSO_Base>? SkinBought;

    /// <summary>The colour of the character's own skin was picked.</summary>
    public static event Action<Color>? SkinColorChose;

    /// <summary>
    /// Passes on a request together with an optional action; the manager itself neither runs the
    /// action nor marks anything as bought.
    /// </summary>
    public static event Action<CustomizationItemSO_Base, Action?>? SkinBuyRequested;

    /// <summary>A colour variant of an item was picked.</summary>
    public static event Action<CustomizationItemSO_Base, Color>? ColorChose;

    public static event Action<int>? TabSelected;
    public static event Action<GenderEnum>? GenderChanged;

    public IReadOnlyList<CustomizationControllerBase> Conctollers => _controllers;

    /// <summary>The character's controller, for components that cannot work without it.</summary>
    internal static CustomizationPlayer Player =>
        (CustomizationPlayer)RequireController(CustomizationType.Player);

    /// <summary>
    /// Evaluated anew on each use. OnWake and OnDestroy both walk it, so an item taken out of a
    /// list in between would keep its subscription.
    /// </summary>
    private IEnumerable<CustomizationItemSO_Base> AllItems =>
        _controllers.SelectMany(controller => controller.ItemsHolderSO.ItemsList);

    /// <summary>
    /// Gives null both without a manager and without a controller of that type. If two controllers
    /// share a type, the first in the array wins.
    /// </summary>
    public static CustomizationControllerBase? GetCustomizationController(CustomizationType type) =>
        HasInstance
            ? Array.Find(Instance._controllers, controller => controller.CustomizationType == type)
            : null;

    public static void InvokeSkinSelect(CustomizationItemSO_Base item) => SkinSelect?.Invoke(item);

    public static void InvokeSkinChose(CustomizationItemSO_Base item) => SkinChose?.Invoke(item);

    public static void InvokeSkinBought(CustomizationItemSO_Base item) => SkinBought?.Invoke(item);

    public static void InvokeSkinColorChose(Color color) => SkinColorChose?.Invoke(color);

    public static void InvokeSkinBuyRequested(CustomizationItemSO_Base item, Action? buyAction) =>
        SkinBuyRequested?.Invoke(item, buyAction);

    public static void InvokeColorChose(CustomizationItemSO_Base item, Color color) =>
        ColorChose?.Invoke(item, color);

    public static void InvokeTabSelected(int tabIndex) => TabSelected?.Invoke(tabIndex);

    public static void InvokeGenderChanged(GenderEnum gender) => GenderChanged?.Invoke(gender);

    /// <summary>
    /// For callers that can't go on without a controller; those that can should use
    /// GetCustomizationController and handle null.
    /// </summary>
    internal static CustomizationControllerBase RequireController(CustomizationType type) =>
        GetCustomizationController(type)
        ?? throw new InvalidOperationException($"There is no customization controller for {type}.");

    protected override void OnWake()
    {
        base.OnWake();
        // Joins the purchase event of every item to the one static event, so that a card can
        // listen in one place and filter by item.
        foreach (var item in AllItems)
        {
            item.SkinBought += InvokeSkinBought;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var item in AllItems)
        {
            item.SkinBought -= InvokeSkinBought;
        }
    }
}
