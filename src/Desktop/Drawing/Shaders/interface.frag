// A glyph is a field of distances to its outline. It ends where the field falls below its edge value, softened over
// one pixel, and so is sharp at any size; a lower edge value fattens it into an outline. Shapes have no edge value.

in vec4 color;
in vec2 uv;
flat in float edge;

uniform sampler2D image;

out vec4 pixel;

void main()
{
    pixel = color;
#ifdef PICTURE
    pixel *= texture(image, uv);
#else
    if (edge > 0.0)
    {
        float field = texture(image, uv).r;
        float perPixel = length(vec2(dFdx(field), dFdy(field)));
        pixel.a *= clamp((field - edge) / max(perPixel, 1e-4) + 0.5, 0.0, 1.0);
    }
#endif
}
