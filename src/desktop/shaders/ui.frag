// Colours are premultiplied. SHEET samples glyphs and artwork, TEXTURE a picture of the 3D world; plain shapes sample nothing.
in vec2 spot;
in vec4 tint;

uniform sampler2D picture;

out vec4 result;

void main()
{
#if defined(SHEET)
    result = texture(picture, spot) * tint;
#elif defined(TEXTURE)
    vec4 texel = texture(picture, spot);
    result = vec4(texel.rgb * texel.a, texel.a) * tint;
#else
    result = tint;
#endif
}
