/*
 * Builds one OpenGL program from a vertex and a fragment source and looks up its uniform locations
 * once, so that drawing code need not search by name. The same set of fields serves every kind of
 * program: a uniform that a given shader lacks simply has location -1. The constructor compiles,
 * links and then queries, in that order, because locations exist only after a successful link. A
 * failure at either stage throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Vandrel.Desktop;

/// <summary>A linked shader program and the places of the uniforms the renderer sets.</summary>
internal sealed class GlProgram
{
    public readonly uint Id;
    /// <summary>
    /// Location -1 means the linked program has no such active uniform. OpenGL ignores glUniform
    /// calls on -1, so callers may set a value without asking first; a test for &gt;= 0 only saves
    /// the work.
    /// </summary>
    public readonly int Model, ViewProj, Bones, Tint, Emission, Surface, Tex, HasTex, TexOffset;
    public readonly int ShadowMap, ShadowVp, Shadow, ShadowArea, PointCount, PointPos, PointCol;
    public readonly int Window, Glass, WinLight, WinLights, Transparent;
    public readonly int Eye, SunDir, SunColor, AmbSky, AmbGround, SkyTop, Horizon, FogColor, Fog, Time;
    public readonly int InvVp, SkyGround, Sun, Clouds, CloudColor, Wind;
    public readonly int Right, Up, Additive, Glow;
    public readonly int Src, Texel, Dir, Scene, BloomA, BloomB, Post;

    /// <summary>The frame whose shared values (sun, haze, shadow) were last set on this program.</summary>
    public long SharedStamp = -1;

    public GlProgram(GL gl, string vertex, string fragment, string defines, string name)
    {
        // The order of the pieces matters: GLSL wants its version line ahead of the code, and the
        // defines must precede the common and stage sources whose conditional parts they switch.
        // Both stages get the same defines, so their inputs and outputs agree.
        uint vs = Compile(gl, ShaderType.VertexShader, GlShaders.Version + defines + GlShaders.Common + vertex, name);
        uint fs = Compile(gl, ShaderType.FragmentShader, GlShaders.Version + defines + GlShaders.Common + fragment, name);
        Id = gl.CreateProgram();
        gl.AttachShader(Id, vs);
        gl.AttachShader(Id, fs);
        gl.LinkProgram(Id);
        gl.GetProgram(Id, ProgramPropertyARB.LinkStatus, out int ok);
        if (ok == 0) throw new InvalidOperationException($"shader {name} did not link: {gl.GetProgramInfoLog(Id)}");
        // Once linked, the program keeps its own executable code. Detaching first lets
        // DeleteShader free the shader objects at once, where an attached shader would only be
        // marked for deletion.
        gl.DetachShader(Id, vs);
        gl.DetachShader(Id, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        // The name must match the GLSL spelling exactly. A misspelt name raises no error; it
        // yields -1, and the values set through it have no effect.
        int U(string n) => gl.GetUniformLocation(Id, n);
        Model = U("u_model"); ViewProj = U("u_vp"); Bones = U("u_bones"); Tint = U("u_tint"); Emission = U("u_emission");
        Surface = U("u_surface"); Tex = U("u_tex"); HasTex = U("u_hasTex"); TexOffset = U("u_texOffset");
        ShadowMap = U("u_shadowMap"); ShadowVp = U("u_shadowVP"); Shadow = U("u_shadow"); ShadowArea = U("u_shadowArea");
        PointCount = U("u_pointCount"); PointPos = U("u_pointPos"); PointCol = U("u_pointCol");
        Window = U("u_window"); Glass = U("u_glass"); WinLight = U("u_winLight"); WinLights = U("u_winLights"); Transparent = U("u_transparent");
        Eye = U("u_eye"); SunDir = U("u_sunDir"); SunColor = U("u_sunColor"); AmbSky = U("u_ambSky"); AmbGround = U("u_ambGround");
        SkyTop = U("u_skyTop"); Horizon = U("u_horizon"); FogColor = U("u_fogColor"); Fog = U("u_fog"); Time = U("u_time");
        InvVp = U("u_invVp"); SkyGround = U("u_skyGround"); Sun = U("u_sun"); Clouds = U("u_clouds"); CloudColor = U("u_cloudColor"); Wind = U("u_wind");
        Right = U("u_right"); Up = U("u_up"); Additive = U("u_additive"); Glow = U("u_glow");
        Src = U("u_src"); Texel = U("u_texel"); Dir = U("u_dir"); Scene = U("u_scene"); BloomA = U("u_bloomA"); BloomB = U("u_bloomB");
        Post = U("u_post");
    }

    /// <summary>
    /// Returns a shader object that the caller must delete. On failure it throws with the program's
    /// name, the stage and the compiler's log, which is how a broken combination of defines can be
    /// told from the others.
    /// </summary>
    private static uint Compile(GL gl, ShaderType type, string source, string name)
    {
        uint s = gl.CreateShader(type);
        gl.ShaderSource(s, source);
        gl.CompileShader(s);
        gl.GetShader(s, ShaderParameterName.CompileStatus, out int ok);
        if (ok == 0) throw new InvalidOperationException($"shader {name} ({type}) did not compile: {gl.GetShaderInfoLog(s)}");
        return s;
    }
}
