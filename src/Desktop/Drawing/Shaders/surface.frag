in vec3 color;
in vec3 haze;
in float fog;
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

void main()
{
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
