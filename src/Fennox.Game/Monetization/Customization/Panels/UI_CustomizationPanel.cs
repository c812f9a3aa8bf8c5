using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>The tabs of the character or of the tractor: the n-th button shows the n-th body, which lists category n.</summary>
/// <remarks>Building the cards is what dresses the models, so this belongs on an object that is active from the start.</remarks>
public sealed class UI_CustomizationPanel : Component
{
    [Authored]
    internal CustomizationType _type;

    [Authored]
    internal int _defaultOpenedTabIndex;

    [Authored]
    internal Transform _tabButtonsParent = null!;

    [Authored]
    internal Transform _tabBodiesParent = null!;

    private readonly List<UI_CustomizationTabButton> _tabButtonsList = [];
    private readonly List<UI_CustomizationTabBody> _tabBodiesList = [];

    public void Initialize()
    {
        _tabButtonsList.Clear();
        foreach (var (position, button) in _tabButtonsParent.NumberedChildren<UI_CustomizationTabButton>())
        {
            button.Initialize(position, _type, OnTabChange);
            _tabButtonsList.Add(button);
        }

        _tabBodiesList.Clear();
        foreach (var (position, body) in _tabBodiesParent.NumberedChildren<UI_CustomizationTabBody>())
        {
            body.Initialize(_type, position);
            _tabBodiesList.Add(body);
        }

        OnTabChange(_defaultOpenedTabIndex);
    }

    public void OnTabChange(int tabIndex)
    {
        if (tabIndex >= _tabButtonsList.Count || tabIndex >= _tabBodiesList.Count)
        {
            VelmorLogger.LogError("Wrong tab index!", this);
            return;
        }

        foreach (var (index, button) in _tabButtonsList.Index())
        {
            button.ChangeStatus(index == tabIndex);
        }

        // Cards announce the equipped item both when shown and when hidden; the open tab gets the last word.
        var opened = _tabBodiesList.ElementAtOrDefault(tabIndex);
        foreach (var body in _tabBodiesList.Where(body => body != opened))
        {
            body.ChangeStatus(false);
        }

        opened?.ChangeStatus(true);
    }

    public void SetRotateable(bool canRotate) =>
        CustomizationManager.RequireController(_type).ModelCanRotate = canRotate;

    public void InitializeTabBodiesOnGenderChange(GenderEnum gender)
    {
        // The open tab comes last, so that the selection and the colours end up as its own.
        foreach (var body in _tabBodiesList.OrderBy(body => body.SceneObject.IsActiveSelf))
        {
            body.InitializeGenderParam(gender);
        }
    }

    protected override void OnStart()
    {
        Initialize();
        if (_type == CustomizationType.Player)
        {
            CustomizationManager.GenderChanged += InitializeTabBodiesOnGenderChange;
        }
    }

    protected override void OnDestroy() =>
        CustomizationManager.GenderChanged -= InitializeTabBodiesOnGenderChange;
}
