namespace Fennox.Engine.Physics;

/// <summary>A component that hears when its object and a solid collider begin to touch, one being a body or a motor.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
