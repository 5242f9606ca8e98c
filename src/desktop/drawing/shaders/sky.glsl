// Covers the screen at the far plane. The gradient runs up the screen; the stars are tiled over a cube that stays
// put in the world.
VARYING vec3 gradient;
VARYING vec3 ray;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 1, 1);
    gradient = backdrop(gl_Position);
    ray = normal;
}
#else
uniform sampler2D picture;

void main()
{
    vec3 size = abs(ray);
    vec2 onFace = size.x > max(size.y, size.z) ? ray.yz / ray.x : size.y > size.z ? ray.xz / ray.y : ray.xy / ray.z;
    vec4 stars = textureLod(picture, onFace * 2.0, 0.0);
    pixel = vec4(mix(gradient, stars.rgb, stars.a), 1);
}
#endif
