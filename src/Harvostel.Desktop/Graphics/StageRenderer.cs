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
    private readonly List<Placed> models = [];
    private readonly Skinning skinning = new();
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
        var view = new View(stage, camera.Position, camera.ViewProjection(width / (float)height));
        Collect(view, stage, Matrix4x4.Identity, haze: 0);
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

    private void Collect(in View view, StageNode node, Matrix4x4 parentToWorld, float haze)
    {
        if (!node.IsOn)
            return;
        var toWorld = node.ToParent * parentToWorld;
        if (float.IsFinite(node.Reach) && view.Misses(toWorld.Translation, node.Reach))
            return;
        haze = Math.Max(haze, node.Haze);
        if (node is Model model)
            models.Add(new Placed(model, toWorld, haze));
        for (int i = 0; i < node.Children.Count; i++)
            Collect(view, node.Children[i], toWorld, haze);
    }

    private void DrawAll(in View view, bool opaque)
    {
        foreach (var placed in models)
        {
            if (opaque == (placed.Model.Blending == Blending.Opaque))
                Draw(view, placed);
        }
    }

    private void Draw(in View view, in Placed placed)
    {
        var (model, toWorld, _) = placed;
        if (model.Joints.Count > 0)
            meshes[model.Mesh].Replace(skinning.Bend(model));

        // A mirrored model has its triangles wound the other way.
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (model.Texture is { } picture)
            textures[picture].Bind();
        gl.BlendFunc(BlendingFactor.One, model.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        var surface = (model.IsLit ? ToonFeatures.Lit : 0) | (model.Texture is null ? 0 : ToonFeatures.Textured);
        Pass(view, placed, surface, model.Tint, TriangleFace.Back);

        // The ink line is the inside of a slightly larger shell; drawn second, most of it fails the depth test cheaply.
        if (model.Outline > 0)
            Pass(view, placed, ToonFeatures.Outline, view.Stage.OutlineColour, TriangleFace.Front);
    }

    private void Pass(in View view, in Placed placed, ToonFeatures features, SKColor tint, TriangleFace culled)
    {
        var model = placed.Model;
        var program = programs[features];
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("toWorld", model.Joints.Count > 0 ? Matrix4x4.Identity : placed.ToWorld);
        program.Set("tint", tint.ToVector());
        program.Set("light", view.Stage.LightDirection);
        program.Set("shade", view.Stage.Shade.ToVector().AsVector3());
        program.Set("rim", view.Stage.Rim.ToVector().AsVector3());
        program.Set("haze", view.Stage.HazeColour.ToVector() with { W = placed.Haze });
        program.Set("eye", view.Eye);
        program.Set("outline", model.Outline);
        gl.CullFace(culled);
        meshes[model.Mesh].Draw();
    }

    private readonly record struct Placed(Model Model, Matrix4x4 ToWorld, float Haze);

    private readonly record struct View(StageScene Stage, Vector3 Eye, Matrix4x4 ViewProjection)
    {
        /// <summary>Whether a ball lies wholly to the left or to the right of the picture.</summary>
        public bool Misses(Vector3 centre, float radius)
        {
            var columns = Matrix4x4.Transpose(ViewProjection);
            return Beyond(columns.W + columns.X) || Beyond(columns.W - columns.X);

            bool Beyond(Vector4 plane) => Vector4.Dot(plane, new Vector4(centre, 1)) < -radius * plane.AsVector3().Length();
        }
    }
}
