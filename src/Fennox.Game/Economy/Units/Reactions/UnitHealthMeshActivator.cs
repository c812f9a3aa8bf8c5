using Fennox.Engine.Scenes;

namespace VelmorGames.CombatSystem;

/// <summary>Shows the meshes that match a unit's remaining health.</summary>
public sealed class UnitHealthMeshActivator : Component
{
    [Authored]
    internal ChoppableMeshActivationType _meshActivationType;

    [Authored]
    internal UnitHealth _choppableHealth = null!;

    /// <summary>From the most damaged look to the intact one.</summary>
    [Authored]
    internal List<SceneObject> _meshes = [];

    private ChoppableMeshActivationComparer _isShown = null!;

    private delegate bool ChoppableMeshActivationComparer(int meshIndex, int targetIndex);

    /// <summary>Whether the meshes are whole looks that replace each other, or pieces that add up.</summary>
    public enum ChoppableMeshActivationType
    {
        MeshReplace = 0,
        MeshCompose = 1,
    }

    public void HandleMeshActivation(SceneObject mesh, bool isShown) => mesh.SetActive(isShown);

    protected override void OnWake()
    {
        _isShown =
            _meshActivationType == ChoppableMeshActivationType.MeshReplace
                ? (mesh, target) => mesh == target
                : (mesh, target) => mesh <= target;
    }

    protected override void OnStart()
    {
        ShowMeshes();
        _choppableHealth.HealthChanged += _ => ShowMeshes();
    }

    private void ShowMeshes()
    {
        var nearest = (int)MathF.Round(_choppableHealth.CurrentHealthPortion * _meshes.Count);
        var target = Math.Min(nearest, _meshes.Count - 1);

        for (var i = 0; i < _meshes.Count; i++)
        {
            HandleMeshActivation(_meshes[i], _isShown(i, target));
        }
    }
}
