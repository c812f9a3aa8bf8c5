using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>A run of a draw list's indices that share a texture; without one they are plain colour.</summary>
public readonly record struct UiBatch(Texture? Texture, int FirstIndex, int IndexCount);
