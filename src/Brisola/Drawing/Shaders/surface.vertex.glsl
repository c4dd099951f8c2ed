layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 bonePair;
// The share of the second bone; in a mesh of instances, the instance's rhythm.
layout(location = 5) in float share;

uniform mat4 worldToClip;
uniform vec4 tint;
uniform vec2 textureOffset;

#ifdef SKINNED
uniform mat4 bones[MAX_BONES];
#else
uniform mat4 model;
uniform mat4 normalModel;
#endif

#ifdef BOBBING
uniform float bob;
uniform float time;
#endif

out vec4 vColour;

#ifdef TEXTURED
out vec2 vUv;
#endif

#ifdef PIXEL_LIT
out vec3 vNormal;
#endif

#ifdef SHINY
out vec3 vToEye;
#endif

#ifdef SHADOWED
uniform mat4 worldToShadow;
out vec3 vShadow;
#endif

void main()
{
#ifdef SKINNED
    mat4 model = bones[int(bonePair.x)] * (1.0 - share) + bones[int(bonePair.y)] * share;
    mat4 normalModel = model;
#endif

    vec4 world = model * vec4(position, 1.0);
#ifdef BOBBING
    world.y += bob * sin(time * (4.0 + 4.0 * share) + 100.0 * share);
#endif
    gl_Position = worldToClip * world;

    vColour = colour * tint;
#ifdef TRANSLUCENT
    vColour.rgb *= vColour.a;
#endif

#ifdef TEXTURED
    vUv = uv + textureOffset;
#endif

#if defined(VERTEX_LIT) || defined(PIXEL_LIT)
    vec3 facing = normalize(mat3(normalModel) * normal);
#endif

#ifdef VERTEX_LIT
#ifdef TWO_SIDED
    facing = faceforward(facing, world.xyz - eye, facing);
#endif
    vColour.rgb *= sqrt(diffuse(facing, 1.0));
#endif

#ifdef PIXEL_LIT
    vNormal = facing;
#endif

#ifdef SHINY
    vToEye = eye - world.xyz;
#endif

#ifdef SHADOWED
    vShadow = (worldToShadow * world).xyz;
#endif
}
