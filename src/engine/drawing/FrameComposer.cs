/*
 * Builds one reused Frame from the world: canvas quads first, then a pass for each camera whose
 * texture those quads show, then the main camera's screen pass. Survey gathers the running
 * drawables and lights once per composition, and Fill picks from them by layer for each camera.
 * The next Compose overwrites the returned frame, so its lists must be read before then.
 */
namespace Plovandra.Engine;

/// <summary>Walks the world and fills the draw lists, which it reuses from frame to frame.</summary>
internal sealed class FrameComposer
{
    private readonly Frame _frame = new();
    private readonly List<CameraPass> _spare = [];
    private readonly List<(Layer Layer, IDrawnInSpace Drawn)> _drawn = [];
    private readonly List<Light> _lights = [];

    public Frame Compose(World world)
    {
        (_frame.WindowSize, _frame.Density) = (world.WindowSize, Screen.Density);
        _frame.Quads.Clear();
        Canvas.DrawAll(_frame.Quads);

        // Last frame's passes become spares before the list is cleared, so their instance lists
        // are used again.
        _spare.AddRange(_frame.Passes);
        _frame.Passes.Clear();
        Survey(world.Root);
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is { } target && IsShown(target))
            {
                AddTexturePass(camera, target);
            }
        }

        // Must run before the screen pass is added and after the texture passes, since a texture
        // counts as drawn only if a pass in the list targets it.
        DropQuadsOfEmptyTextures();
        if (Camera.Main is { } main)
        {
            _frame.Passes.Add(Fill(TakeSpare(), main, null));
        }

        return _frame;
    }

    /// <summary>
    /// Uses a new pass and leaves the shared frame alone, but surveys again, replacing the gathered
    /// drawables and lights.
    /// </summary>
    public CameraPass ComposeAlone(World world, Camera camera, RenderTexture target)
    {
        Survey(world.Root);
        return Fill(new CameraPass(), camera, target);
    }

    private void AddTexturePass(Camera camera, RenderTexture target)
    {
        // A pass without instances goes back to the spares, and its texture's quads are dropped
        // later.
        var pass = Fill(TakeSpare(), camera, target);
        (pass.Instances.Count > 0 ? _frame.Passes : _spare).Add(pass);
    }

    private bool IsShown(RenderTexture texture)
    {
        foreach (var quad in _frame.Quads)
        {
            if (ReferenceEquals(quad.Sprite, texture))
            {
                return true;
            }
        }

        return false;
    }

    private void DropQuadsOfEmptyTextures()
    {
        // Runs backwards so that a removal does not shift quads still to be checked.
        for (var i = _frame.Quads.Count - 1; i >= 0; i--)
        {
            if (_frame.Quads[i].Sprite is RenderTexture texture && !IsDrawn(texture))
            {
                _frame.Quads.RemoveAt(i);
            }
        }
    }

    private bool IsDrawn(RenderTexture texture)
    {
        foreach (var pass in _frame.Passes)
        {
            if (ReferenceEquals(pass.Target, texture))
            {
                return true;
            }
        }

        return false;
    }

    private CameraPass TakeSpare()
    {
        if (_spare is not [.., var pass])
        {
            return new CameraPass();
        }

        _spare.RemoveAt(_spare.Count - 1);
        return pass;
    }

    private void Survey(Node root)
    {
        _drawn.Clear();
        _lights.Clear();
        Visit(root);
    }

    private void Visit(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case IDrawnInSpace drawn and Component { IsRunning: true }:
                    _drawn.Add((node.Layer, drawn));
                    break;
                case Light { IsRunning: true } light:
                    _lights.Add(light);
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            // An inactive child hides its whole subtree, even components enabled further down.
            if (node.Children[i].Active)
            {
                Visit(node.Children[i]);
            }
        }
    }

    private CameraPass Fill(CameraPass pass, Camera camera, RenderTexture? target)
    {
        (pass.View, pass.Projection) = camera.Lens(target is null ? Screen.Aspect : target.Size.X / target.Size.Y);
        (pass.Background, pass.Target, pass.Light) = (camera.Background, target, null);
        foreach (var light in _lights)
        {
            // The first match in tree order wins, parents before children; the reset to null above
            // keeps a reused pass from holding on to an old light.
            pass.Light ??= light.Layers.Includes(camera.Layers) ? light : null;
        }

        pass.Instances.Clear();
        foreach (var (layer, drawn) in _drawn)
        {
            if (camera.Layers.Includes(layer))
            {
                drawn.Draw(pass.Instances);
            }
        }

        return pass;
    }
}
