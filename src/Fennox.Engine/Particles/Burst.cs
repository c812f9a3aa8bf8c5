namespace Fennox.Engine.Particles;

/// <summary>A number of particles emitted at once, some seconds into each pass of an effect.</summary>
public readonly record struct Burst(int Count, float Time = 0f);
