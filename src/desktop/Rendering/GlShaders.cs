/*
 * Supplies the GLSL text that GlRenderer compiles into its programs, with #defines selecting the
 * variants of a source. Opaque surfaces and the sky write light to rgb and glow strength to alpha;
 * BrightFragment turns that alpha into the input of the bloom, BlurFragment spreads it and
 * CompositeFragment adds it to the picture. The UI pair is different: there alpha means coverage.
 * Attribute locations, uniform names and array sizes are a contract with the C# that fills them,
 * so change both sides together.
 */
namespace Vandrel.Desktop;

/// <summary>GLSL sources of the renderer: lit surfaces with their variants, shadows, sky, effects, post-processing and UI.</summary>
internal static class GlShaders
{
    /// <summary>
    /// GLSL accepts #version only ahead of all other code, so the defines, Common and the shader
    /// body have to follow it.
    /// </summary>
    public const string Version = "#version 330 core\n";

    /// <summary>
    /// Picks one matrix per vertex: u_model, replaced by a_model when INSTANCED, replaced again by
    /// a bone when SKINNED. With both defines the bone wins and the instance contributes just its
    /// tint. The bone index travels as a float in a_extra.y; adding 0.5 before truncation turns
    /// 2.9999 into 3, and it must lie within 0 to 63. A mat4 attribute takes four locations, 5 to
    /// 8, which is why a_icol sits at 9. Normals are not renormalised here, as the fragment stage
    /// does it.
    /// </summary>
    public const string SurfaceVertex = """
        layout(location = 0) in vec3 a_pos;
        layout(location = 1) in vec3 a_nrm;
        layout(location = 2) in vec4 a_col;
        layout(location = 3) in vec2 a_uv;
        layout(location = 4) in vec2 a_extra;
        #ifdef INSTANCED
        layout(location = 5) in mat4 a_model;
        layout(location = 9) in vec4 a_icol;
        #endif
        uniform mat4 u_model;
        uniform mat4 u_vp;
        #ifdef SKINNED
        uniform mat4 u_bones[64];
        #endif
        out vec3 v_wpos;
        out vec3 v_nrm;
        out vec4 v_col;
        out vec2 v_uv;
        out float v_emit;
        void main() {
            mat4 m = u_model;
            vec4 tint = vec4(1.0);
        #ifdef INSTANCED
            m = a_model;
            tint = a_icol;
        #endif
        #ifdef SKINNED
            m = u_bones[int(a_extra.y + 0.5)];
        #endif
            vec4 w = m * vec4(a_pos, 1.0);
            v_wpos = w.xyz;
            v_nrm = mat3(m) * a_nrm;
            v_col = a_col * tint;
            v_uv = a_uv;
            v_emit = a_extra.x;
            gl_Position = u_vp * w;
        }
        """;

    /// <summary>
    /// Has to stand ahead of the fragment sources that call hash12, fogAmount or fogTint, since
    /// they don't declare them. fogAmount eases from u_fog.x to u_fog.y and scales by u_fog.z: with
    /// 100, 300 and 0.8, a point 200 away gives f = 0.5, eased 0.5, result 0.4. The 0.001 guards
    /// against equal start and end. u_sunDir is the way the light travels, so its negation points
    /// at the sun, where fogTint leans towards the sun's colour. hash12 gives the same number for
    /// the same input, so patterns built on it hold still.
    /// </summary>
    public const string Common = """
        uniform vec3 u_eye;
        uniform vec3 u_sunDir;
        uniform vec3 u_sunColor;
        uniform vec3 u_ambSky;
        uniform vec3 u_ambGround;
        uniform vec3 u_skyTop;
        uniform vec3 u_horizon;
        uniform vec3 u_fogColor;
        uniform vec4 u_fog;
        uniform float u_time;

        float hash12(vec2 p) {
            vec3 p3 = fract(vec3(p.xyx) * 0.1031);
            p3 += dot(p3, p3.yzx + 33.33);
            return fract((p3.x + p3.y) * p3.z);
        }

        float fogAmount(vec3 wpos) {
            float d = length(u_eye - wpos);
            float f = clamp((d - u_fog.x) / max(u_fog.y - u_fog.x, 0.001), 0.0, 1.0);
            return f * f * (3.0 - 2.0 * f) * u_fog.z;
        }

        vec3 fogTint(vec3 wpos) {
            vec3 v = normalize(wpos - u_eye);
            float s = pow(max(dot(v, -u_sunDir), 0.0), 8.0);
            return mix(u_fogColor, u_fogColor * 0.6 + u_sunColor * 0.35, s * 0.6);
        }
        """;

    /// <summary>
    /// u_surface carries gloss, metal and rim. sunShadow shifts the point 1.5 shadow texels along
    /// its normal against self-shadowing, returns 1 outside the map, and fades shadows out between
    /// 75% and 100% of the area's radius. In KIND_WINDOWS a pane is lit when its cell's hash is at
    /// most u_winLights, so 0.3 lights roughly three in ten. KIND_WATER replaces the normal with
    /// moving waves before lighting. Alpha is the glow mask unless u_transparent is set, when it is
    /// opacity: emission (1, 1, 1) without fog gives 1.05 - 0.05 = 1.
    /// </summary>
    public const string SurfaceFragment = """
        in vec3 v_wpos;
        in vec3 v_nrm;
        in vec4 v_col;
        in vec2 v_uv;
        in float v_emit;
        uniform vec4 u_tint;
        uniform vec3 u_emission;
        uniform vec4 u_surface;
        uniform sampler2D u_tex;
        uniform float u_hasTex;
        uniform vec2 u_texOffset;
        uniform sampler2DShadow u_shadowMap;
        uniform mat4 u_shadowVP;
        uniform vec4 u_shadow;
        uniform vec4 u_shadowArea;
        uniform int u_pointCount;
        uniform vec4 u_pointPos[8];
        uniform vec3 u_pointCol[8];
        uniform vec4 u_window;
        uniform vec3 u_glass;
        uniform vec3 u_winLight;
        uniform float u_winLights;
        uniform float u_transparent;
        out vec4 o_col;

        float sunShadow(vec3 wpos, vec3 n) {
            if (u_shadow.x < 0.5) return 1.0;
            vec3 p = wpos + n * u_shadow.z * 1.5;
            vec4 s = u_shadowVP * vec4(p, 1.0);
            vec3 c = s.xyz * 0.5 + 0.5;
            if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
            float bias = 0.0008;
            float lit;
        #ifdef SOFT_SHADOWS
            vec2 o = vec2(u_shadow.w * 0.75);
            lit = 0.25 * (texture(u_shadowMap, vec3(c.xy + vec2(-o.x, -o.y), c.z - bias))
                        + texture(u_shadowMap, vec3(c.xy + vec2(o.x, -o.y), c.z - bias))
                        + texture(u_shadowMap, vec3(c.xy + vec2(-o.x, o.y), c.z - bias))
                        + texture(u_shadowMap, vec3(c.xy + vec2(o.x, o.y), c.z - bias)));
        #else
            lit = texture(u_shadowMap, vec3(c.xy, c.z - bias));
        #endif
            float edge = smoothstep(0.75, 1.0, length(wpos.xz - u_shadowArea.xz) / u_shadowArea.w);
            return mix(1.0 - u_shadow.y * (1.0 - lit), 1.0, edge);
        }

        vec3 skyReflection(vec3 r) {
            float h = clamp(r.y, -1.0, 1.0);
            return h > 0.0 ? mix(u_horizon, u_skyTop, sqrt(h)) : mix(u_horizon, u_ambGround, min(1.0, -h * 3.0));
        }

        void main() {
            vec3 n = normalize(v_nrm);
            if (!gl_FrontFacing) n = -n;
            vec3 v = normalize(u_eye - v_wpos);
            vec3 l = -u_sunDir;
            vec4 base = v_col * u_tint;
            if (u_hasTex > 0.5) base *= texture(u_tex, fract(v_uv + u_texOffset));
            vec3 albedo = base.rgb;
            float gloss = u_surface.x;
            float metal = u_surface.y;
            float rim = u_surface.z;
            vec3 emission = u_emission + albedo * v_emit * 1.6;
            float specBoost = 1.0;

        #ifdef KIND_WINDOWS
            if (abs(n.y) < 0.5) {
                vec3 t = normalize(cross(vec3(0.0, 1.0, 0.0), n));
                vec2 cell = vec2(dot(v_wpos, t), v_wpos.y) / u_window.xy;
                vec2 id = floor(cell);
                vec2 f = fract(cell);
                vec2 m = (1.0 - u_window.zw) * 0.5;
                vec2 w = max(fwidth(cell), vec2(0.0001));
                vec2 in2 = smoothstep(m - w, m + w, f) * (1.0 - smoothstep(1.0 - m - w, 1.0 - m + w, f));
                float pane = in2.x * in2.y;
                // Far away the grid is finer than a pixel: blend to its average instead of shimmering.
                float far = clamp(max(w.x, w.y) * 1.5 - 0.25, 0.0, 1.0);
                pane = mix(pane, u_window.z * u_window.w, far);
                float h = hash12(id + floor(dot(n.xz, vec2(17.0, 31.0))));
                float lit = step(h, u_winLights);
                vec3 refl = skyReflection(reflect(-v, n));
                vec3 glass = u_glass + refl * 0.35;
                albedo = mix(albedo, glass, pane);
                // Lit rooms show little against daylight and much at night.
                float dark = clamp(1.25 - length(u_sunColor) * 0.75, 0.08, 1.0);
                emission += u_winLight * lit * pane * (0.6 + 0.4 * hash12(id * 1.7)) * dark;
                specBoost = mix(1.0, 4.0, pane);
                gloss = mix(gloss, 0.9, pane);
            }
        #endif

        #ifdef KIND_WATER
            vec2 p = v_wpos.xz;
            float t = u_time;
            vec3 wn = vec3(
                sin(p.x * 0.45 + t * 1.1) * 0.05 + sin(p.x * 1.3 + p.y * 0.7 + t * 1.9) * 0.03,
                1.0,
                cos(p.y * 0.5 - t * 0.9) * 0.05 + sin(p.y * 1.7 - p.x * 0.4 + t * 2.3) * 0.03);
            n = normalize(wn);
            float fres = pow(1.0 - max(dot(n, v), 0.0), 4.0);
            vec3 refl = skyReflection(reflect(-v, n));
            albedo = mix(albedo, refl, 0.25 + 0.6 * fres);
            gloss = 0.95;
            specBoost = 3.0;
        #endif

        #ifdef KIND_UNLIT
            vec3 col = albedo + emission;
        #else
            float ndl = max(dot(n, l), 0.0);
            float sh = ndl > 0.0 ? sunShadow(v_wpos, n) : 1.0;
            vec3 amb = mix(u_ambGround, u_ambSky, n.y * 0.5 + 0.5);
            vec3 light = amb + u_sunColor * ndl * sh;
            for (int i = 0; i < u_pointCount; i++) {
                vec3 d = u_pointPos[i].xyz - v_wpos;
                float dist = length(d);
                float att = max(0.0, 1.0 - dist / u_pointPos[i].w);
                light += u_pointCol[i] * att * att * max(dot(n, d / max(dist, 0.001)), 0.0);
            }
            vec3 col = albedo * light * (1.0 - metal * 0.5);
            vec3 hv = normalize(l + v);
            float power = exp2(gloss * 9.0 + 2.0);
            float spec = pow(max(dot(n, hv), 0.0), power) * (power + 8.0) / 64.0 * gloss * specBoost;
            vec3 specColor = mix(vec3(0.05), albedo, metal);
            col += specColor * spec * u_sunColor * sh * ndl;
            float edge = pow(1.0 - max(dot(n, v), 0.0), 3.0);
            col += (u_ambSky * 0.9 + u_sunColor * 0.2) * edge * rim;
            col += emission;
        #endif
            float fog = fogAmount(v_wpos);
            col = mix(col, fogTint(v_wpos), fog);
            float glow = clamp(dot(emission, vec3(0.35)) - 0.05, 0.0, 1.0) * (1.0 - fog);
            o_col = vec4(col, u_transparent > 0.5 ? base.a : glow);
        }
        """;

    /// <summary>
    /// The shadow pass needs just the depth that the rasteriser writes, so the colour is a
    /// constant. No texture is read and nothing is discarded, so a see-through texel casts the same
    /// shadow as a solid one.
    /// </summary>
    public const string DepthFragment = """
        out vec4 o_col;
        void main() { o_col = vec4(1.0); }
        """;

    /// <summary>
    /// Builds one oversized triangle from gl_VertexID, with no vertex buffer. Ids 0, 1 and 2 give p
    /// = (0,0), (2,0) and (0,2), so the corners land at (-1,-1), (3,-1) and (-1,3) and v_uv runs
    /// from 0 to 1 across the visible part. Draw exactly three vertices. Depth is 1, the far plane,
    /// which a Less test rejects against cleared depth.
    /// </summary>
    public const string FullscreenVertex = """
        out vec2 v_uv;
        void main() {
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            v_uv = p;
            gl_Position = vec4(p * 2.0 - 1.0, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Finds the view direction by unprojecting the pixel at the near and far planes and
    /// subtracting. u_sun.x is the sun's angular diameter in degrees: 2 gives an edge at cos 1°,
    /// about 0.99985. Cloud cover sets the noise threshold, so 0.5 makes clouds fade in between
    /// 0.40 and 0.75; the 0.1 added to h keeps the cloud plane finite at the horizon. The disc is
    /// mixed in after the clouds, so they don't cover it, and it alone writes glow. Haze near h = 0
    /// pulls the sky towards the fog colour, so that fogged ground meets it softly.
    /// </summary>
    public const string SkyFragment = """
        in vec2 v_uv;
        uniform mat4 u_invVp;
        uniform vec3 u_skyGround;
        uniform vec4 u_sun;
        uniform vec4 u_clouds;
        uniform vec3 u_cloudColor;
        uniform vec2 u_wind;
        out vec4 o_col;

        float noise(vec2 p) {
            vec2 i = floor(p);
            vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash12(i), hash12(i + vec2(1, 0)), u.x), mix(hash12(i + vec2(0, 1)), hash12(i + vec2(1, 1)), u.x), u.y);
        }

        float fbm(vec2 p) {
            float s = 0.0, a = 0.5;
            for (int i = 0; i < 4; i++) { s += a * noise(p); p = p * 2.03 + vec2(1.7, 9.2); a *= 0.5; }
            return s;
        }

        void main() {
            vec4 a = u_invVp * vec4(v_uv * 2.0 - 1.0, -1.0, 1.0);
            vec4 b = u_invVp * vec4(v_uv * 2.0 - 1.0, 1.0, 1.0);
            vec3 d = normalize(b.xyz / b.w - a.xyz / a.w);
            float h = d.y;
            vec3 col = h > 0.0 ? mix(u_horizon, u_skyTop, pow(h, 0.55)) : mix(u_horizon, u_skyGround, min(1.0, pow(-h, 0.5) * 1.5));
            vec3 l = -u_sunDir;
            float sd = max(dot(d, l), 0.0);
            col += u_sunColor * (pow(sd, 300.0) * 0.5 + pow(sd, 12.0) * 0.12 + pow(sd, 3.0) * 0.05);
            float glow = 0.0;
            if (u_clouds.x > 0.5 && h > 0.0) {
                // Clouds lie on a plane about a kilometre up; the wind moves that plane.
                vec2 uv = d.xz / (h + 0.1) * 0.9 + u_wind * u_time * 0.001;
                float n = fbm(uv * 1.7);
                float cover = u_clouds.y;
                float c = smoothstep(1.0 - cover * 0.9 - 0.15, 1.0 - cover * 0.9 + 0.2, n);
                c *= smoothstep(0.0, 0.18, h);
                // Thick parts turn a cool grey-blue underneath; edges facing the sun catch its colour.
                float thick = smoothstep(0.55, 0.9, n);
                vec3 bright = u_cloudColor * mix(vec3(1.0), u_sunColor, 0.25) * (0.95 + 0.2 * pow(sd, 4.0));
                vec3 shade = mix(u_cloudColor, u_ambSky * 1.35, 0.55);
                vec3 cc = mix(bright, shade, thick * 0.6);
                col = mix(col, cc, c * 0.9);
            }
            float cosSun = cos(radians(u_sun.x * 0.5));
            float disc = smoothstep(cosSun - 0.00015, cosSun + 0.00005, dot(d, l));
            col = mix(col, u_sunColor * 1.3 + vec3(0.2), disc);
            glow = disc * 0.9;
            float haze = 1.0 - smoothstep(0.0, 0.12, abs(h));
            col = mix(col, u_fogColor, haze * 0.55 * u_fog.z);
            o_col = vec4(col, glow);
        }
        """;

    /// <summary>
    /// Spans a quad along u_right and u_up, so it faces the camera when these are the camera's
    /// axes. With corners at ±1, the factor 0.5 makes a_posSize.w the full width. The corner also
    /// serves as v_uv, from which the fragment stage measures distance to the centre.
    /// </summary>
    public const string ParticleVertex = """
        layout(location = 0) in vec2 a_corner;
        layout(location = 1) in vec4 a_posSize;
        layout(location = 2) in vec4 a_col;
        uniform mat4 u_vp;
        uniform vec3 u_right;
        uniform vec3 u_up;
        out vec2 v_uv;
        out vec4 v_col;
        out vec3 v_wpos;
        void main() {
            vec3 w = a_posSize.xyz + (u_right * a_corner.x + u_up * a_corner.y) * a_posSize.w * 0.5;
            v_uv = a_corner;
            v_col = a_col;
            v_wpos = w;
            gl_Position = u_vp * vec4(w, 1.0);
        }
        """;

    /// <summary>
    /// Draws a soft round dot without a texture: opacity is 1 at the centre, 0.25 at half the
    /// radius (0.5 squared) and 0 from the rim outwards. Additive particles fade to black in fog,
    /// because adding fog colour would brighten it, and their alpha carries glow. The others blend
    /// towards the fog colour and use alpha as opacity. As alpha changes meaning, the blend
    /// function has to change together with u_additive.
    /// </summary>
    public const string ParticleFragment = """
        in vec2 v_uv;
        in vec4 v_col;
        in vec3 v_wpos;
        uniform float u_additive;
        uniform float u_glow;
        out vec4 o_col;
        void main() {
            float r = length(v_uv);
            float a = 1.0 - smoothstep(0.0, 1.0, r);
            a *= a;
            float fog = fogAmount(v_wpos);
            float alpha = v_col.a * a;
            if (u_additive > 0.5) o_col = vec4(v_col.rgb * alpha * (1.0 - fog), u_glow * alpha * (1.0 - fog));
            else o_col = vec4(mix(v_col.rgb, u_fogColor, fog), alpha);
        }
        """;

    /// <summary>
    /// Positions arrive in world space, so there is no model matrix, and the same position is
    /// passed on for the fog distance.
    /// </summary>
    public const string RibbonVertex = """
        layout(location = 0) in vec3 a_pos;
        layout(location = 1) in vec4 a_col;
        layout(location = 2) in vec2 a_uv;
        uniform mat4 u_vp;
        out vec4 v_col;
        out vec2 v_uv;
        out vec3 v_wpos;
        void main() {
            v_col = a_col;
            v_uv = a_uv;
            v_wpos = a_pos;
            gl_Position = u_vp * vec4(a_pos, 1.0);
        }
        """;

    /// <summary>
    /// v_uv.y runs across the ribbon with 0 in the middle and ±1 at the edges. Opacity is full up
    /// to 0.55, half at 0.775 and gone at 1, which softens the sides without a texture. Additive
    /// and ordinary output follow the same two alpha meanings as ParticleFragment.
    /// </summary>
    public const string RibbonFragment = """
        in vec4 v_col;
        in vec2 v_uv;
        in vec3 v_wpos;
        uniform float u_additive;
        uniform float u_glow;
        out vec4 o_col;
        void main() {
            float a = v_col.a * (1.0 - smoothstep(0.55, 1.0, abs(v_uv.y)));
            float fog = fogAmount(v_wpos);
            if (u_additive > 0.5) o_col = vec4(v_col.rgb * a * (1.0 - fog), u_glow * a * (1.0 - fog));
            else o_col = vec4(mix(v_col.rgb, u_fogColor, fog), a);
        }
        """;

    /// <summary>
    /// Weights each tap by the glow mask plus half of whatever luminance exceeds 0.92, before
    /// averaging four diagonal taps. A pixel without glow at luminance 1.12 passes 0.1 of its
    /// colour, and one at 0.9 passes nothing. Weighting before the average keeps a dark neighbour's
    /// colour from blooming through another pixel's mask.
    /// </summary>
    public const string BrightFragment = """
        in vec2 v_uv;
        uniform sampler2D u_src;
        uniform vec2 u_texel;
        out vec4 o_col;
        vec3 tap(vec2 uv) {
            vec4 c = texture(u_src, uv);
            float lum = dot(c.rgb, vec3(0.3, 0.59, 0.11));
            return c.rgb * (c.a + max(lum - 0.92, 0.0) * 0.5);
        }
        void main() {
            vec2 o = u_texel;
            vec3 s = tap(v_uv + vec2(-o.x, -o.y)) + tap(v_uv + vec2(o.x, -o.y)) + tap(v_uv + vec2(-o.x, o.y)) + tap(v_uv + vec2(o.x, o.y));
            o_col = vec4(s * 0.25, 1.0);
        }
        """;

    /// <summary>
    /// Blurs along u_dir alone, so a round blur takes two runs, one per axis, each reading a
    /// different texture from the one it writes. The weights add up to 1 (0.227 + 2 × 0.316 + 2 ×
    /// 0.070), which preserves brightness. The fractional offsets rely on linear filtering: with a
    /// step of one texel, 1.38 reads texels 1 and 2 together, so five fetches cover nine texels.
    /// </summary>
    public const string BlurFragment = """
        in vec2 v_uv;
        uniform sampler2D u_src;
        uniform vec2 u_dir;
        out vec4 o_col;
        void main() {
            vec3 s = texture(u_src, v_uv).rgb * 0.227027;
            s += texture(u_src, v_uv + u_dir * 1.3846154).rgb * 0.3162162;
            s += texture(u_src, v_uv - u_dir * 1.3846154).rgb * 0.3162162;
            s += texture(u_src, v_uv + u_dir * 3.2307692).rgb * 0.0702703;
            s += texture(u_src, v_uv - u_dir * 3.2307692).rgb * 0.0702703;
            o_col = vec4(s, 1.0);
        }
        """;

    /// <summary>
    /// u_post.x above 0.5 turns on fxaa, which RenderCore requests when multisampling is off, and
    /// u_post.y is the bloom strength. fxaa leaves a pixel alone when local contrast is below the
    /// larger of 0.0312 and an eighth of the brightest luma: 0.1 for a luma of 0.8. Otherwise it
    /// averages along the edge, and drops the wider average b for a when b leaves the
    /// neighbourhood's luma range. The shoulder keeps values up to 0.8 and bends the rest towards
    /// 1, so 1.0 becomes about 0.91.
    /// </summary>
    public const string CompositeFragment = """
        in vec2 v_uv;
        uniform sampler2D u_scene;
        uniform sampler2D u_bloomA;
        uniform sampler2D u_bloomB;
        uniform vec2 u_texel;
        uniform vec4 u_post;
        out vec4 o_col;

        vec3 fxaa(vec2 uv) {
            vec3 rgbM = texture(u_scene, uv).rgb;
            vec3 luma = vec3(0.299, 0.587, 0.114);
            float lM = dot(rgbM, luma);
            float lNW = dot(texture(u_scene, uv + vec2(-1.0, -1.0) * u_texel).rgb, luma);
            float lNE = dot(texture(u_scene, uv + vec2(1.0, -1.0) * u_texel).rgb, luma);
            float lSW = dot(texture(u_scene, uv + vec2(-1.0, 1.0) * u_texel).rgb, luma);
            float lSE = dot(texture(u_scene, uv + vec2(1.0, 1.0) * u_texel).rgb, luma);
            float lMin = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
            float lMax = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
            if (lMax - lMin < max(0.0312, lMax * 0.125)) return rgbM;
            vec2 dir = vec2(-((lNW + lNE) - (lSW + lSE)), (lNW + lSW) - (lNE + lSE));
            float reduce = max((lNW + lNE + lSW + lSE) * 0.03125, 1.0 / 128.0);
            float rcp = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * rcp, vec2(-8.0), vec2(8.0)) * u_texel;
            vec3 a = 0.5 * (texture(u_scene, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(u_scene, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(u_scene, uv - dir * 0.5).rgb + texture(u_scene, uv + dir * 0.5).rgb);
            float lB = dot(b, luma);
            return (lB < lMin || lB > lMax) ? a : b;
        }

        void main() {
            vec3 c = u_post.x > 0.5 ? fxaa(v_uv) : texture(u_scene, v_uv).rgb;
            if (u_post.y > 0.0) c += (texture(u_bloomA, v_uv).rgb * 0.9 + texture(u_bloomB, v_uv).rgb * 1.1) * u_post.y;
            // A soft shoulder keeps bright sunlit colours from clipping flat.
            vec3 over = max(c - 0.8, 0.0);
            c = min(c, 0.8) + (1.0 - exp(-over * 4.0)) * 0.2;
            o_col = vec4(c, 1.0);
        }
        """;

    /// <summary>
    /// The five inputs are 15 floats, matching the 60-byte UiStride and its offsets. Clip and slot
    /// are flat, taken from a single vertex of the triangle, so the three vertices must agree on
    /// them. u_vp is a pixel projection for the screen list and the camera's for world canvases.
    /// </summary>
    public const string UiVertex = """
        layout(location = 0) in vec3 a_pos;
        layout(location = 1) in vec2 a_uv;
        layout(location = 2) in vec4 a_col;
        layout(location = 3) in vec4 a_clip;
        layout(location = 4) in vec2 a_slot;
        uniform mat4 u_vp;
        out vec2 v_uv;
        out vec4 v_col;
        flat out vec4 v_clip;
        flat out vec2 v_slot;
        void main() {
            v_uv = a_uv;
            v_col = a_col;
            v_clip = a_clip;
            v_slot = a_slot;
            gl_Position = u_vp * vec4(a_pos, 1.0);
        }
        """;

    /// <summary>
    /// gl_FragCoord counts from the bottom left at pixel centres, so clip rectangles must too: x =
    /// 10 with width 20 keeps pixels 10 to 29. The slot is tested with ifs because GLSL 3.30 can't
    /// index samplers by a varying value, and textureLod avoids the derivatives that are undefined
    /// inside such branches. Texture and vertex colour are both premultiplied, so a plain product
    /// suits the One, OneMinusSrcAlpha blend. The four samplers must match
    /// UiBatcher.TexturesPerBatch.
    /// </summary>
    public const string UiFragment = """
        in vec2 v_uv;
        in vec4 v_col;
        flat in vec4 v_clip;
        flat in vec2 v_slot;
        uniform sampler2D u_tex0;
        uniform sampler2D u_tex1;
        uniform sampler2D u_tex2;
        uniform sampler2D u_tex3;
        out vec4 o_col;
        void main() {
            // Each command's clip rectangle, in the target's pixels, as a scissor would cut it.
            vec2 p = gl_FragCoord.xy;
            if (p.x < v_clip.x || p.y < v_clip.y || p.x >= v_clip.x + v_clip.z || p.y >= v_clip.y + v_clip.w) discard;
            // A camera's picture is stored bottom up, and its alpha holds the glow mask, not coverage.
            bool picture = v_slot.y > 0.5;
            vec2 uv = picture ? vec2(v_uv.x, 1.0 - v_uv.y) : v_uv;
            int slot = int(v_slot.x + 0.5);
            vec4 t;
            if (slot == 0) t = textureLod(u_tex0, uv, 0.0);
            else if (slot == 1) t = textureLod(u_tex1, uv, 0.0);
            else if (slot == 2) t = textureLod(u_tex2, uv, 0.0);
            else t = textureLod(u_tex3, uv, 0.0);
            if (picture) t.a = 1.0;
            o_col = t * v_col;
        }
        """;
}
