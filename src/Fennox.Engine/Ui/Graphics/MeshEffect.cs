namespace Fennox.Engine.Ui;

/// <summary>While enabled, changes the triangles of the graphic on its object each time they are built.</summary>
public abstract class MeshEffect : UiComponent
{
    public Graphic? Graphic => SceneObject?.Get<Graphic>();

    public abstract void Modify(UiMesh mesh);

    /// <summary>Stores a value that the effect depends on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Graphic?.InvalidateMesh();
        }
    }

    protected override void OnEnable() => Graphic?.SetEffect(this, isApplied: true);

    protected override void OnDisable() => Graphic?.SetEffect(this, isApplied: false);
}
