using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Shows the body of the chosen gender and hides the other.</summary>
/// <remarks>It runs early, so that the body is awake when the cards announce what it wears.</remarks>
[RunOrder(-1)]
public sealed class CustomizationGenderSwapper : Component
{
    [Authored]
    internal GenderComponents[] _genderComponents = [];

    public void SwapGender(GenderEnum gender)
    {
        foreach (var body in _genderComponents)
        {
            body.Model.SetActive(body.Gender == gender);
        }
    }

    protected override void OnWake() => CustomizationManager.GenderChanged += SwapGender;

    protected override void OnStart() => SwapGender(CustomizationManager.Player.Gender);

    protected override void OnDestroy() => CustomizationManager.GenderChanged -= SwapGender;

    /// <summary>The root object of one body.</summary>
    public sealed record GenderComponents(GenderEnum Gender, SceneObject Model);
}
