in vec3 color;
in vec3 haze;
in float fog;
in vec3 fromEye;
in float upright;

// Distances from the eye at which a surface is wholly thinned out and wholly there; then the depth below the eye
// from which it counts as the ground under the rider, which is never thinned. Off for a zero span.
uniform vec3 nearThinning;
uniform vec3 up;
#ifdef BLENDED
uniform vec2 seeThroughAndCovering;
in float opacity;
in float fade;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 uv;
#endif

out vec4 pixel;

// A surface that the camera passes close by is left out in a fine screen pattern, more of it the closer it is, so
// that nothing beside the track fills the view as a bare face. What faces up is ground, and stays.
void thinNearEye()
{
    if (nearThinning.y <= nearThinning.x)
        return;

    float kept = max(smoothstep(nearThinning.x, nearThinning.y, length(fromEye)),
        max(smoothstep(0.5 - nearThinning.z, -0.5 - nearThinning.z, dot(fromEye, up)), smoothstep(0.55, 0.8, upright)));
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    const float order[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0,
        13.0, 5.0);
    if (kept < (order[cell.x + 4 * cell.y] + 0.5) / 16.0)
        discard;
}

void main()
{
    thinNearEye();
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#else
    vec4 texel = vec4(1.0);
#endif
    vec3 seen = mix(color * texel.rgb, haze, clamp(fog, 0.0, 1.0));

#ifdef BLENDED
    // Premultiplied: a surface that covers nothing of what is behind it adds its light.
    float alpha = clamp(opacity * mix(1.0, texel.a, seeThroughAndCovering.x), 0.0, 1.0) * clamp(fade, 0.0, 1.0);
    pixel = vec4((seen + dither()) * alpha, alpha * seeThroughAndCovering.y);
#else
    pixel = vec4(seen + dither(), 1.0);
#endif
}
