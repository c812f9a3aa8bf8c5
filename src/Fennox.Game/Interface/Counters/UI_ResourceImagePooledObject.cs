/*
 * Takes its sprite from the resource it is pooled under, and despawning undoes what a flight did
 * to its parent, scale and rotation.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>One flying reward icon.</summary>
public sealed class UI_ResourceImagePooledObject : PooledObject<Resource>
{
    [Authored]
    internal Image _image = null!;

    public UiRect? OriginalParent { get; private set; }

    public void SetVisible(bool visible) => _image.Enabled = visible;

    public void SetOriginalParent(UiRect parent) => OriginalParent = parent;

    public override void InitializeWithKey(Resource key) => _image.Sprite = key.Icon;

    public override void Despawn()
    {
        // Position and visibility are not reset here; whoever takes the icon next has to set them.
        base.Despawn();
        Transform.SetParent(OriginalParent, keepWorldPlacement: false);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
