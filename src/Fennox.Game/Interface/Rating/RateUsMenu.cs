using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>A row of stars that leads on to the store's review; the chosen rating itself goes nowhere.</summary>
public sealed class RateUsMenu : UIPanel
{
    [Authored]
    internal SceneObject _parent = null!;

    [Authored]
    internal Button[] _starButtons = [];

    [Authored]
    internal Button _submitButton = null!;

    [Authored]
    internal Color _unselectedColor = Color.Grey;

    public event Action? RequestAppReview;

    /// <param name="rateScore">1 for the first star, and so on.</param>
    public void Rate(int rateScore)
    {
        for (var i = 0; i < _starButtons.Length; i++)
        {
            _starButtons[i].Image?.Color = i < rateScore ? Color.White : _unselectedColor;
        }

        _submitButton.Interactable = true;
    }

    public void Submit()
    {
        RequestAppReview?.Invoke();
        ToggleRateUsMenu(false);

        // Otherwise the panels waiting behind this one would go on waiting.
        _openCloseEvent.RaiseOnClose();
    }

    public void ToggleRateUsMenu(bool enable) => _parent.SetActive(enable);

    protected override void OnWake()
    {
        base.OnWake();
        _submitButton.Interactable = false;
        _submitButton.Clicked.AddListener(Submit);
    }
}
