/*
 * Turns meshes and quad renderers into draw calls, uploading their data on first use or after a
 * change. A pass runs from BeginPass through any number of Draw calls to EndPass, and BeginFrame
 * resets the counters and ages the caches. Each draw goes through Prepare, which compares program
 * and material with those of the draw before and sets only what differs. That works only while
 * nothing else changes the graphics state within the pass.
 */
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Draws meshes and quads with their materials, changing no more graphics state than it must.</summary>
internal sealed class SurfacePainter
{
    /// <summary>
    /// Raylib's numbers for front and back faces; OpenGL counts anticlockwise triangles as front.
    /// The lens in Stage makes our front faces clockwise, so the anticlockwise ones are normally
    /// dropped.
    /// </summary>
    private const int CullAnticlockwise = 0;
    private const int CullClockwise = 1;
    private const int TrianglesPerFlush = 12000;
    private const int IdleFrames = 90;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(), IdleFrames);
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture), IdleFrames);
    private readonly Dictionary<(bool Blended, bool Textured), ShaderProgram> programs = [];
    /// <summary>
    /// The programs that already have this pass's shared uniforms.
    /// </summary>
    private readonly HashSet<ShaderProgram> staged = [];
    private readonly GpuMesh quadMesh = new();
    private readonly QuadList quads = new();
    private readonly bool isSoftware = LinuxGl.IsSoftware;
    private Stage stage;
    private (ShaderProgram? Program, Material? Material) current;
    /// <summary>
    /// Set for each renderer by the loop over entries and read in Prepare. It is false again
    /// afterwards, so meshes drawn directly, such as the sky's, are not thinned.
    /// </summary>
    private bool thins;

    /// <summary>
    /// A software rasteriser compiles code of its own for the first mipmaps of a shape of texture: a tenth of a second,
    /// better spent while the window opens than at the first trail of a ride.
    /// </summary>
    public SurfacePainter() => new GpuTexture(Texture.SoftBand).Dispose();

    public int Draws { get; private set; }
    public int Triangles { get; private set; }
    public long Bytes => meshes.Bytes + textures.Bytes;
    public long FreedBytes => meshes.FreedBytes + textures.FreedBytes;

    public void BeginPass(in Stage pass)
    {
        stage = pass;
        staged.Clear();
        // Forgets the last program and material, so the first draw sets everything anew. Other
        // drawing between passes, such as the sky's gradient, changes the same state.
        current = default;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
    }

    public void Draw(ReadOnlySpan<DrawList.Entry> entries)
    {
        foreach ((Renderer renderer, Interval depths) in entries)
        {
            // With a visibility of 100, fading starts at a depth of 88, so something that reaches
            // to 95 must be blended. Without fog the start is infinite and nothing fades.
            bool fades = renderer.Material.Fog && depths.Max > stage.FadeStart;
            // The depth is compared first because Thins may have to climb the node's parents. With
            // the rider 10 units away, only what comes nearer than 6 gets that far.
            thins = depths.Min < stage.NearThinning.Y && stage.Thins(renderer);
            if (renderer is MeshRenderer { Mesh: { } mesh })
                Draw(mesh, renderer.Material, renderer.Node.DrawnMatrix, fades);
            else if (renderer is QuadRenderer source)
                DrawQuads(source, fades);
        }

        thins = false;
    }

    public void Draw(Mesh mesh, Material material, Matrix4x4 pose, bool fades = false)
    {
        GpuMesh uploaded = meshes[mesh];
        // A negative revision marks a mesh that has not been filled yet.
        if (uploaded.Revision != mesh.Revision)
        {
            // A mesh that has changed once is likely to change again, and not worth sorting out.
            if (uploaded.Revision < 0)
                uploaded.FillShared(mesh.Vertices, mesh.Uvs);
            else
                uploaded.Fill(mesh.Vertices, mesh.Uvs);
            uploaded.Revision = mesh.Revision;
        }

        Prepare(material, material.Billboard ? TurnedToCamera(pose) : pose, fades, mesh.TriangleCount);
        uploaded.Draw();
    }

    /// <summary>Leaves the graphics state as Raylib's own drawing expects it.</summary>
    public void EndPass()
    {
        stage = default;
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullClockwise);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <param name="ages">
    /// Whether this frame counts towards freeing what goes unused: not while all that is drawn lies beneath a cover.
    /// </param>
    public void BeginFrame(bool ages)
    {
        (Draws, Triangles) = (0, 0);
        if (!ages)
            return;

        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Frees the meshes and textures that the last picture did without.</summary>
    public void FreeUnused()
    {
        meshes.FreeIdle(0);
        textures.FreeIdle(0);
    }

    /// <summary>
    /// All quad renderers share one list and one mesh, refilled for each. The quads are built in
    /// world space, hence the identity pose, and an empty list returns before any state is touched.
    /// </summary>
    private void DrawQuads(QuadRenderer source, bool fades)
    {
        quads.Clear();
        source.Build(quads, stage.View);
        if (quads.Vertices.IsEmpty)
            return;

        quadMesh.Fill(quads.Vertices, quads.Uvs);
        Prepare(source.Material, Matrix4x4.Identity, fades, quads.Vertices.Length / 3);
        quadMesh.Draw();
    }

    /// <summary>
    /// The order matters: uniforms go to the program in use, so the program comes first, then the
    /// material, then what belongs to this draw alone.
    /// </summary>
    private void Prepare(Material material, Matrix4x4 pose, bool fades, int triangles)
    {
        Count(triangles);
        // An opaque material that fades with distance needs the blended program too.
        bool blended = fades || material.Blend != Blend.Opaque;
        ShaderProgram program = ProgramFor(blended, textured: material.Texture is not null);
        if (current.Program != program)
            Use(program, blended);
        if (current != (program, material))
            Wear(program, material);
        current = (program, material);

        // The view's matrix has its origin at the eye, so world positions are made relative to it:
        // an eye at 100 and a mesh at 103 leave 3. The backdrop surrounds the eye and is left
        // alone.
        if (!stage.IsBackdrop)
            pose.Translation -= stage.View.Position;
        program.Set("model", pose);
        program.Set("nearThinning", thins ? stage.NearThinning : Vector3.Zero);
        // Normals need the inverse of the scale. Where the pose stretches by 2, this gives 1/4,
        // and the two together make 1/2. The floor keeps an axis flattened to zero from dividing
        // by zero.
        program.Set("normalScale", Vector3.One / Vector3.Max(SquaredScale(pose), new Vector3(1e-8f)));
        // A negative determinant means a mirrored pose, which reverses the winding of its
        // triangles.
        Rlgl.SetCullFace(pose.GetDeterminant() < 0f ? CullClockwise : CullAnticlockwise);
    }

    // A software rasteriser shapes triangles on this thread and fills them on its others, but only once it is told to.
    private void Count(int triangles)
    {
        // Flushes when the total crosses a multiple of 12,000: going from 11,000 to 13,000 does,
        // from 13,000 to 15,000 does not. It runs before the new draw is issued, so it sends the
        // earlier ones.
        if (isSoftware && Triangles / TrianglesPerFlush != (Triangles + triangles) / TrianglesPerFlush)
            LinuxGl.Flush();
        Draws++;
        Triangles += triangles;
    }

    private ShaderProgram ProgramFor(bool blended, bool textured)
    {
        // There are at most four variants, each compiled when first needed.
        if (programs.TryGetValue((blended, textured), out ShaderProgram? program))
            return program;

        string defines = (blended ? "#define BLENDED\n" : "") + (textured ? "#define TEXTURED\n" : "");
        return programs[(blended, textured)] = new ShaderProgram("surface", defines);
    }

    private void Use(ShaderProgram program, bool blended)
    {
        program.Use();
        // A program keeps its uniforms while others are in use, so once a pass is enough. Blending
        // belongs to the whole context and is set at each switch.
        if (staged.Add(program))
            stage.SetUniforms(program);

        if (blended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    /// <summary>
    /// Runs again for the same material after a change of program, because each program has
    /// uniforms of its own.
    /// </summary>
    private void Wear(ShaderProgram program, Material material)
    {
        program.Set("tint", material.Color.Rgba);
        program.Set("uvOffset", material.TextureOffset);
        program.Set("litGlowGlossTwoSided",
            new Vector4(Flag(material.Lit), material.Glow, material.Gloss, Flag(material.TwoSided)));
        // Opaque gives (0, 1), additive (1, 0) and any other blend (1, 1).
        program.Set("seeThroughAndCovering",
            new Vector2(Flag(material.Blend != Blend.Opaque), Flag(material.Blend != Blend.Additive)));
        program.Set("depthBias", material.DepthBias);
        program.Set("fogAndFadeByDepth", stage.FogAndFadeByDepth(material));
        if (material.Texture is { } texture)
            Rlgl.EnableTexture(textures[texture].Id);

        // Goes by the material and not by the program: an opaque surface that is fading still
        // writes its depth, while see-through ones do not hide what is drawn behind them later.
        if (material.Blend == Blend.Opaque)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();

        if (material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Keeps the pose's position and scale but replaces its rotation. CreateWorld points the local
    /// -Z axis along the direction it is given, so the negated one turns +Z the way the camera
    /// looks.
    /// </summary>
    private Matrix4x4 TurnedToCamera(in Matrix4x4 pose) =>
        Matrix4x4.CreateScale(Vector3.SquareRoot(SquaredScale(pose)))
        * Matrix4x4.CreateWorld(pose.Translation, -stage.View.Forward, stage.View.Up);

    /// <summary>
    /// The rows are the images of the three axes, so their squared lengths are the squared scales,
    /// whatever the rotation. The sign of a mirrored axis is lost.
    /// </summary>
    private static Vector3 SquaredScale(in Matrix4x4 pose) =>
        new(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared());

    private static float Flag(bool isSet) => isSet ? 1f : 0f;
}
