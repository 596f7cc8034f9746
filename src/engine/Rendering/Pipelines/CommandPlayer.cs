/*
 * Plays a list of recorded commands in order, turning each into a call on the device or a change
 * to the state that later commands read. Names in commands are resolved by Find only when a step
 * draws, so a result depends on what was taken, released or set before it. Temporaries, global
 * values and global images outlive a call to Play, while the current target does not.
 */
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>Carries recorded steps out on a device. A step whose source or target is gone draws nothing.</summary>
internal sealed class CommandPlayer
{
    private readonly Dictionary<int, RenderTexture> _temporaries = [];
    private readonly Dictionary<int, RenderTarget> _globalImages = [];
    private readonly ShaderValues _globalValues = new();
    private readonly RendererPainter _painter = new();
    private RenderTarget _target;

    public void Play(IGraphicsDevice device, ReadOnlySpan<RenderCommand> commands)
    {
        // Each run starts at the screen, so a target set by an earlier submission cannot leak into
        // this one.
        _target = RenderTarget.Screen;
        foreach (ref readonly var command in commands)
            Play(device, command);
    }

    private void Play(IGraphicsDevice device, in RenderCommand command)
    {
        switch (command.Kind)
        {
            case RenderCommandKind.TakeTemporary:
                // An id taken twice gives its first texture back; overwriting the entry alone
                // would lose that texture to the pool.
                ReleaseTemporary(command.Id);
                _temporaries[command.Id] = TemporaryTextures.Take(command.Size, command.Format);
                break;
            case RenderCommandKind.ReleaseTemporary:
                ReleaseTemporary(command.Id);
                break;
            case RenderCommandKind.SetValue:
                _globalValues.Set(command.Id, command.Value);
                break;
            case RenderCommandKind.SetImage:
                // Keeps the name, not the image: a blit looks it up later, and finds nothing if
                // that temporary has been released by then.
                _globalImages[command.Id] = command.Source;
                break;
            case RenderCommandKind.SetTarget:
                _target = command.Target;
                break;
            // When the target cannot be found the guard fails, no other case matches, and the step
            // is skipped.
            case RenderCommandKind.Clear when Find(device, _target) is { } target:
                device.Clear(target, command.Value);
                break;
            case RenderCommandKind.Blit when Find(device, command.Target) is { } target:
                Blit(device, command.Source, target, command.Pass!);
                break;
            case RenderCommandKind.DrawRenderers when Find(device, _target) is { } target:
                _painter.Paint(device, target, command.Renderers!, command.Settings);
                break;
            case RenderCommandKind.DrawSkybox when Find(device, _target) is { } target:
                device.Fill(target, command.Pass!, new FillInputs(null, null, _globalValues));
                break;
        }
    }

    private void ReleaseTemporary(int id)
    {
        if (_temporaries.Remove(id, out var texture))
            TemporaryTextures.Return(texture);
    }

    /// <summary>
    /// Writes to the command's own target and leaves the one chosen by SetTarget alone.
    /// </summary>
    private void Blit(IGraphicsDevice device, RenderTarget from, IDeviceImage target, ShaderPass pass)
    {
        // A picture is read once, by a blur, so it stays on the device for this step alone.
        using var upload = from.Texture is not RenderTexture and { Image: { } picture } ? device.Upload(picture) : null;
        if ((upload ?? Find(device, from)) is not { } source)
            return;

        // A property never set yields the default RenderTarget, which Find turns into null, so the
        // fill still runs without a second image.
        var second = pass.SecondImage is { } property ? Find(device, _globalImages.GetValueOrDefault(property)) : null;
        device.Fill(target, pass, new FillInputs(source, second, _globalValues));
    }

    /// <summary>
    /// A render texture gets its device image here on first use, and null once released. Other
    /// textures give null, which is why Blit uploads them first.
    /// </summary>
    private IDeviceImage? Find(IGraphicsDevice device, RenderTarget image) => image switch
    {
        { IsScreen: true } => device.Screen,
        { TemporaryId: { } id } => _temporaries.GetValueOrDefault(id)?.On(device),
        _ => (image.Texture as RenderTexture)?.On(device),
    };
}
