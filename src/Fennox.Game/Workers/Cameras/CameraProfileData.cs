namespace Fennox.Workers;

/// <summary>What a zone adds to the camera.</summary>
/// <param name="FOV">A percentage of the camera's default field of view.</param>
/// <param name="FollowOffset">World units on top of the follow offset.</param>
public readonly record struct CameraProfileData(float FOV, Vector3 FollowOffset);
