using Harvostel.Engine.Drawing;
using Harvostel.Engine.Stage;
using Silk.NET.OpenGL;

namespace Harvostel.Desktop.Graphics;

/// <summary>Draws 3D scenes with OpenGL into textures that Skia then composes with everything else.</summary>
public sealed class StageRenderer(GlWindow window) : IStageRenderer, IDisposable
{
    private const int RendersPerSweep = 900;
    private const int MostTargets = 6;

    private readonly GL gl = window.Gl;
    private readonly GlCache<ToonFeatures, ToonProgram> programs = new(features => new ToonProgram(window.Gl, features));
    private readonly GlCache<Mesh, GlMesh> meshes = new(mesh => new GlMesh(window.Gl, mesh));
    private readonly GlCache<Picture, GlTexture> textures = new(picture => GlTexture.From(window.Gl, picture));
    private readonly GlCache<SKSizeI, GlTarget> targets = new(size => new GlTarget(window.Gl, window.Skia, size));
    private readonly List<(Model Model, Matrix4x4 ToWorld)> models = [];
    private readonly Matrix4x4[] joints = new Matrix4x4[Model.MostJoints];
    private int renders;

    public SKImage Render(StageScene stage, Camera camera, int width, int height)
    {
        // Skia may still hold draws of this very texture, and has the GL state its own way.
        window.Skia.Flush();
        Sweep();
        var target = targets[new SKSizeI(width, height)];
        target.Bind();
        Reset(width, height, stage.Background);

        models.Clear();
        Collect(stage, Matrix4x4.Identity);
        var view = new View(stage, camera.Position, camera.ViewProjection(width / (float)height));
        DrawAll(view, opaque: true);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawAll(view, opaque: false);

        gl.BindVertexArray(0);
        window.Skia.ResetContext();
        return target.Image;
    }

    public void Dispose()
    {
        programs.Dispose();
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
    }

    private void Sweep()
    {
        bool due = ++renders % RendersPerSweep == 0;
        if (due || targets.Count > MostTargets)
            targets.Sweep();
        if (!due)
            return;
        meshes.Sweep();
        textures.Sweep();
    }

    private void Reset(int width, int height, SKColor background)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.CullFace);
        gl.BindSampler(0, 0);
        var colour = background.ToVector();
        gl.ClearColor(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, colour.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Collect(StageNode node, Matrix4x4 parentToWorld)
    {
        if (!node.IsOn)
            return;
        var toWorld = node.ToParent * parentToWorld;
        if (node is Model model)
            models.Add((model, toWorld));
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toWorld);
    }

    private void DrawAll(in View view, bool opaque)
    {
        foreach (var (model, toWorld) in models)
        {
            if (opaque == (model.Blending == Blending.Opaque))
                Draw(view, model, toWorld);
        }
    }

    private void Draw(in View view, Model model, Matrix4x4 toWorld)
    {
        joints[0] = toWorld;
        for (int i = 0; i < model.Joints.Count; i++)
            joints[i] = model.Joints[i].Skin;
        var jointed = model.Joints.Count > 0 ? ToonFeatures.Jointed : ToonFeatures.None;

        // A mirrored model has its triangles wound the other way.
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (model.Texture is { } picture)
            textures[picture].Bind();
        gl.BlendFunc(BlendingFactor.One, model.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        var surface = jointed | (model.IsLit ? ToonFeatures.Lit : 0) | (model.Texture is null ? 0 : ToonFeatures.Textured);
        Pass(view, model, surface, model.Tint, TriangleFace.Back);

        // The ink line is the inside of a slightly larger shell; drawn second, most of it fails the depth test cheaply.
        if (model.Outline > 0)
            Pass(view, model, jointed | ToonFeatures.Outline, view.Stage.OutlineColour, TriangleFace.Front);
    }

    private void Pass(in View view, Model model, ToonFeatures features, SKColor tint, TriangleFace culled)
    {
        var program = programs[features];
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("joints", joints.AsSpan(0, Math.Max(1, model.Joints.Count)));
        program.Set("tint", tint.ToVector());
        program.Set("light", view.Stage.LightDirection);
        program.Set("shade", view.Stage.Shade.ToVector().AsVector3());
        program.Set("rim", view.Stage.Rim.ToVector().AsVector3());
        program.Set("eye", view.Eye);
        program.Set("outline", model.Outline);
        gl.CullFace(culled);
        meshes[model.Mesh].Draw();
    }

    private readonly record struct View(StageScene Stage, Vector3 Eye, Matrix4x4 ViewProjection);
}
