// Faces are flat, so lighting each corner is exact and leaves the pixels almost nothing to do.

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;

// All positions are relative to the eye, which keeps their precision far from the world's origin.
uniform mat4 viewProjection;
uniform vec3 forward;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 ambientSky;
uniform vec3 ambientGround;

uniform mat4 model;
uniform vec3 normalScale;

uniform vec4 tint;
uniform vec2 uvOffset;
uniform vec4 litGlowGlossTwoSided;
uniform float depthBias;
uniform vec4 fogAndFadeByDepth;

out vec3 color;
out vec3 haze;
out float fog;
out vec3 fromEye;
out float upright;
uniform vec3 up;
#ifdef BLENDED
uniform vec2 seeThroughAndCovering;
out float opacity;
out float fade;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif

vec3 shade(vec3 base, vec3 sight)
{
    vec3 normal = normalize(mat3(model) * ((normalAndGlow.xyz * 2.0 - 1.0) * normalScale));
    float facing = -dot(normal, sight);
    if (facing * litGlowGlossTwoSided.w < 0.0)
        normal = -normal;

    // The sun wraps a little around forms, so that the faces of their shaded side still differ.
    float sun = max(dot(normal, toSun) * 0.85 + 0.15, 0.0);
    vec3 light = mix(ambientGround, ambientSky, 0.5 + 0.5 * normal.y) + sunLight * sun;

    // Upright faces catch the horizon's light at a grazing angle, which lifts their outline off the background.
    float grazing = 1.0 - abs(facing);
    grazing *= grazing * grazing;
    vec3 rim = horizon * (0.22 * grazing * (1.0 - normal.y * normal.y)) * (0.35 + base);

    vec3 mirrored = reflect(sight, normal);
    float glint = max(dot(mirrored, toSunDisc), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    vec3 reflection = mix(horizon, zenith, clamp(mirrored.y * 2.0, 0.0, 1.0));
    float gloss = litGlowGlossTwoSided.z;
    return mix(base * light + rim, reflection, 0.6 * gloss * grazing) + sunLight * (gloss * glint * glint);
}

void main()
{
    vec3 place = (model * vec4(position, 1.0)).xyz;
    fromEye = place;
    upright = dot(normalize(mat3(model) * ((normalAndGlow.xyz * 2.0 - 1.0) * normalScale)), up);
    vec3 sight = place * inversesqrt(dot(place, place) + 1e-8);
    float depth = dot(place, forward);

    vec3 base = vertexColor.rgb * tint.rgb;
    float glow = min(normalAndGlow.w * litGlowGlossTwoSided.y, 1.0);
    color = mix(base, shade(base, sight), litGlowGlossTwoSided.x * (1.0 - glow));

    // What glows is seen further into the fog.
    haze = skyColor(sight);
    fog = (depth * fogAndFadeByDepth.x + fogAndFadeByDepth.y) * (1.0 - 0.4 * glow);

#ifdef BLENDED
    opacity = mix(1.0, vertexColor.a * tint.a, seeThroughAndCovering.x);
    fade = depth * fogAndFadeByDepth.z + fogAndFadeByDepth.w;
    haze *= seeThroughAndCovering.y;
#endif
#ifdef TEXTURED
    uv = vertexUv + uvOffset;
#endif

    // Moving a corner along its line of sight changes its depth and not its place in the picture.
    float pull = min(depthBias, 0.5 * length(place));
    gl_Position = viewProjection * vec4(place - sight * pull, 1.0);
}
