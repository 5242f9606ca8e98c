// Put before every shader. The two arrays mirror FrameValues and ItemValues, so that each is sent in one call.
uniform vec4 frame[17];
uniform vec4 item[6];

#define WORLD_TO_CLIP mat4(frame[0], frame[1], frame[2], frame[3])
#define WORLD_TO_SHADOW mat4(frame[4], frame[5], frame[6], frame[7])
#define TO_SUN frame[8].xyz
#define SHADOW_TEXEL frame[8].w
#define SUN_COLOR frame[9].rgb
#define SHADOW_STRENGTH frame[9].a
#define AMBIENT_SKY frame[10].rgb
#define AMBIENT_EQUATOR frame[11].rgb
#define AMBIENT_GROUND frame[12].rgb
#define BACKDROP_BOTTOM frame[13].rgb
#define BACKDROP_TOP frame[14].rgb
#define PLANET_CENTER frame[15].xyz
#define TIME frame[15].w
#define FOG_START frame[16].x
#define FOG_RATE frame[16].y

#define MODEL_TO_WORLD mat4(item[0], item[1], item[2], item[3])
#define TINT item[4]
#define EMISSION item[5].rgb
#define VISIBILITY item[5].a

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec2 uv;
#define VARYING out

// The colour behind everything at a point of the screen, which is also what the fog fades to.
vec3 backdrop(vec4 clip)
{
    return mix(BACKDROP_BOTTOM, BACKDROP_TOP, clip.y / clip.w * 0.5 + 0.5);
}
#else
out vec4 pixel;
#define VARYING in
#endif
