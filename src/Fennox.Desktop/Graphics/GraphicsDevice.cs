/*
 * Keeps the device copies of meshes, outlines, textures, render targets and draw lists in caches
 * keyed by the engine's objects, and tallies what is drawn. BeginFrame has to run before the
 * frame's passes, as it zeroes the tally and at intervals sweeps the caches. The Draw overloads
 * look up a copy, bind or draw it and report to CountDraw; a pass that issues its own draw call
 * reports there itself.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Ui;

namespace Fennox.Desktop.Graphics;

/// <summary>What the drawing passes share: the card's copies of meshes and textures, and the frame's tally.</summary>
internal sealed class GraphicsDevice
{
    private const int FramesBetweenSweeps = 300;
    private const int RenderTextureSamples = 4;

    private readonly DeviceCache<Mesh, DeviceMesh> _meshes = new(_ => new(isOutline: false));
    private readonly DeviceCache<Mesh, DeviceMesh> _outlines = new(_ => new(isOutline: true));
    private readonly DeviceCache<Texture, DeviceTexture> _textures = new(texture => new(texture));
    private readonly DeviceCache<RenderTexture, DrawTarget> _targets = new(texture =>
        new(texture.Width, texture.Height, RenderTextureSamples)
    );
    private readonly DeviceCache<DrawList, DeviceDrawList> _canvases = new(_ => new());
    private readonly Texture _white = Texture.Solid(Color.White);
    private int _frames;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        // The first sweep comes on the 300th frame, then one every 300 frames.
        if (++_frames % FramesBetweenSweeps == 0)
        {
            _meshes.ReleaseOrphans();
            _outlines.ReleaseOrphans();
            _textures.ReleaseOrphans();
            _canvases.ReleaseOrphans();
            _targets.ReleaseOrphans();
        }
    }

    public DrawTarget TargetOf(RenderTexture texture) => _targets[texture];

    public void Bind(Texture? texture)
    {
        // A render texture is also a Texture, so it must be caught here, before the ordinary
        // cache; its pixels come from its draw target.
        if (texture is RenderTexture drawn)
        {
            _targets[drawn].BindAsTexture();
            return;
        }

        // Null stands for plain white, so a batch without a picture still has something to sample.
        _textures[texture ?? _white].Bind(texture ?? _white);
    }

    public void Draw(DrawBatch batch, bool isUpsideDown) =>
        Draw(_meshes[batch.Key.Mesh], batch, isUpsideDown);

    public void DrawOutline(DrawBatch batch) => Draw(_outlines[batch.Key.Mesh], batch, isUpsideDown: false);

    public unsafe void Draw(DrawList list)
    {
        _canvases[list].Bind(list);
        foreach (var batch in list.Batches)
        {
            Bind(batch.Texture);
            // The offset is in bytes, not indices: a FirstIndex of 6 becomes 24.
            Gl.DrawElements(Gl.Triangles, batch.IndexCount, Gl.UnsignedInt, batch.FirstIndex * sizeof(int));
            CountDraw(batch.IndexCount);
        }
    }

    public void CountDraw(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;
    }

    private unsafe void Draw(DeviceMesh mesh, DrawBatch batch, bool isUpsideDown)
    {
        // Mirroring and an upside-down picture each reverse the winding, so the two together
        // cancel out: neither or both gives clockwise, just one gives counter-clockwise.
        Gl.FrontFace(batch.Key.IsMirrored == isUpsideDown ? Gl.Clockwise : Gl.CounterClockwise);
        mesh.Draw(batch);
        CountDraw(batch.Key.Section.IndexCount * batch.Instances.Length);
    }
}
