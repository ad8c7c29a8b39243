// Noise of one display step, which breaks up the bands in slow gradients.
float dither()
{
    return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
}
