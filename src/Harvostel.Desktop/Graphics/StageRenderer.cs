/*
 * Render takes a target of the wanted size from a cache, sets the GL state afresh, flattens the
 * node tree into a list of models and goes through that list twice, opaque models first. Draw
 * turns a model into one or two calls of Pass, which picks the shader program by its features.
 * Skia shares the GL context, so its pending work is flushed before GL is touched and its record
 * of the state is reset afterwards. EndFrame belongs after the frame's images have been drawn, as
 * it lets the caches drop what they hold.
 */
using Harvostel.Engine.Drawing;
using Harvostel.Engine.Stage;
using Silk.NET.OpenGL;

namespace Harvostel.Desktop.Graphics;

/// <summary>Draws 3D scenes with OpenGL into textures that Skia then composes with everything else.</summary>
public sealed class StageRenderer(GlWindow window) : IStageRenderer, IDisposable
{
    private const int MostMeshes = 96;

    private readonly GL gl = window.Gl;
    private readonly Dictionary<ToonFeatures, ToonProgram> programs = [];
    /// <summary>
    /// Each mesh costs 1, so this budget is a count, while the two below are in bytes.
    /// </summary>
    private readonly BudgetCache<Mesh, GlMesh> meshes = new(MostMeshes, _ => 1);
    private readonly BudgetCache<(Picture Picture, float Scale), GlTexture> textures = new(32 << 20, texture => texture.Bytes);
    /// <summary>
    /// The budget is 16 MiB. A target of 800 by 600 counts as 3,840,000 bytes, so four of them fit.
    /// </summary>
    private readonly BudgetCache<SKSizeI, GlTarget> targets = new(16 << 20, target => target.Bytes);
    private readonly List<Placed> models = [];
    private readonly Skinning skinning = new();

    /// <summary>
    /// The image belongs to the cached target, so the caller must not dispose it. Targets are keyed
    /// by size alone: a later stage of the same size draws over the same texture.
    /// </summary>
    public SKImage Render(StageScene stage, Camera camera, int width, int height)
    {
        // Skia may still hold draws of this very texture, and has the GL state its own way.
        window.Skia.Flush();
        var target = targets.Get(new SKSizeI(width, height), window, static (size, window) => new GlTarget(window.Gl, window.Skia, size));
        target.Bind();
        Reset(width, height, stage.Background);

        models.Clear();
        var view = new View(stage, camera.Position, camera.ViewProjection(width / (float)height));
        Collect(view, stage, Matrix4x4.Identity, haze: 0);
        DrawAll(view, opaque: true);
        // Blended models are still tested against the opaque depths but write none, so they cannot
        // hide one another. They are drawn in tree order.
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawAll(view, opaque: false);

        // Unbinding keeps Skia's own index buffer bindings from being recorded in the last mesh's
        // vertex array.
        gl.BindVertexArray(0);
        window.Skia.ResetContext();
        return target.Image;
    }

    public void EndFrame()
    {
        // Skia's draws of this frame may still refer to a target that is about to go.
        window.Skia.Flush();
        meshes.EndFrame();
        textures.EndFrame();
        targets.EndFrame();
        window.Skia.ResetContext();
    }

    /// <summary>
    /// Deleting GL objects needs the window's context, so this must run before the window is
    /// disposed, as the order of declarations in DesktopGame.Run ensures.
    /// </summary>
    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
    }

    private GlMesh Uploaded(Mesh mesh) => meshes.Get(mesh, gl, static (key, gl) => new GlMesh(gl, key));

    private void Reset(int width, int height, SKColor background)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys the masks and the scissor test, so they are set before it. The blended
        // pass of the previous render left depth writes off.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.CullFace);
        // A sampler object left on unit 0 would override the filters set on the textures
        // themselves.
        gl.BindSampler(0, 0);
        var colour = background.ToVector();
        // The target holds premultiplied colour, so white at half opacity is cleared to 0.5 in all
        // four channels.
        gl.ClearColor(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, colour.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Walks the tree depth first. A node that is off or out of view takes its whole subtree with
    /// it, so Reach has to cover the children too; an infinite Reach skips the test for that node
    /// only.
    /// </summary>
    private void Collect(in View view, StageNode node, Matrix4x4 parentToWorld, float haze)
    {
        if (!node.IsOn)
            return;
        // Vectors are rows here, so the node's own matrix stands on the left and is applied first.
        var toWorld = node.ToParent * parentToWorld;
        if (float.IsFinite(node.Reach) && view.Misses(toWorld.Translation, node.Reach))
            return;
        // Haze can only grow on the way down: under a parent of 0.3, a child of 0.1 gets 0.3 and a
        // child of 0.6 keeps 0.6.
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
        // Models that share a mesh share its one buffer, so the bent vertices are uploaded right
        // before they are drawn. Pass gives them an identity matrix, which takes them as already
        // placed in the world.
        if (model.Joints.Count > 0)
            Uploaded(model.Mesh).Replace(skinning.Bend(model));

        // A mirrored model has its triangles wound the other way.
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (model.Texture is { } picture)
            textures.Get((picture, model.TextureScale), gl, static (key, gl) => GlTexture.From(gl, key.Picture, key.Scale)).Bind();
        // The source factor is One because colours are treated as premultiplied. This matters only
        // in the second round, when blending is on.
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
        // Programs are built on first use. A surface has features 0, 2, 4 or 6 and the outline has
        // 1, so at most five exist.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ToonProgram(gl, features);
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
        Uploaded(model.Mesh).Draw();
    }

    private readonly record struct Placed(Model Model, Matrix4x4 ToWorld, float Haze);

    private readonly record struct View(StageScene Stage, Vector3 Eye, Matrix4x4 ViewProjection)
    {
        /// <summary>Whether a ball lies wholly to the left or to the right of the picture.</summary>
        public bool Misses(Vector3 centre, float radius)
        {
            // With row vectors, clip x and w are dot products with matrix columns. A point is
            // inside the left edge when w + x is at least 0 and inside the right when w - x is.
            // The plane's normal is not of unit length, so the radius is scaled by its length: at
            // length 1, a centre at -1 misses with radius 0.5 but not with radius 2.
            var columns = Matrix4x4.Transpose(ViewProjection);
            return Beyond(columns.W + columns.X) || Beyond(columns.W - columns.X);

            bool Beyond(Vector4 plane) => Vector4.Dot(plane, new Vector4(centre, 1)) < -radius * plane.AsVector3().Length();
        }
    }
}
