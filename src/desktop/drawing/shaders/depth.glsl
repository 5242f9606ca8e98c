// The shadow map: depth as the sun sees it.
#ifdef VERTEX
void main()
{
    gl_Position = WORLD_TO_CLIP * (MODEL_TO_WORLD * vec4(position, 1));
}
#else
void main()
{
}
#endif
