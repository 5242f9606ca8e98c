// The interface: coloured, textured triangles.
VARYING vec4 shade;
VARYING vec2 textureAt;

#ifdef VERTEX
void main()
{
    gl_Position = MODEL_TO_WORLD * vec4(position, 1);
    shade = color;
    textureAt = uv;
}
#else
uniform sampler2D picture;

void main()
{
    pixel = shade * texture(picture, textureAt);
}
#endif
