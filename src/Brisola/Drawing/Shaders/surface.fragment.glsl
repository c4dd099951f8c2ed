in vec4 vColour;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 vUv;
#endif

#ifdef PIXEL_LIT
in vec3 vNormal;
#endif

#ifdef SHINY
uniform float gloss;
uniform vec3 rim;
in vec3 vToEye;

vec3 shine(vec3 facing, float unshadowed)
{
    vec3 toEye = normalize(vToEye);
    float aligned = max(dot(facing, normalize(toEye + toKey)), 0.0);
    // A cheap likeness of pow(aligned, 48).
    float highlight = aligned / (24.0 - 23.0 * aligned);
    float edge = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    float fromAbove = facing.y * 0.25 + 0.45;
    return key * (0.6 * gloss * highlight * highlight * unshadowed) + rim * (edge * edge * edge * fromAbove);
}
#endif

#ifdef METALLIC
uniform float metal;

// Polished metal shows the room it stands in: a dark floor, a bright band of lamps above the horizon, a hot spot where the key
// light mirrors, all in the metal's own colour, with a little white at grazing angles.
vec3 mirror(vec3 albedo, vec3 facing, float unshadowed)
{
    vec3 toEye = normalize(vToEye);
    vec3 bounced = reflect(-toEye, facing);
    float up = bounced.y;
    vec3 room = mix(fillBelow * 0.6 + fillAbove * 0.45, fillAbove * 2.2, smoothstep(-0.45, 0.25, up));
    room += key * (1.5 * smoothstep(0.2, 0.4, up) * (1.0 - smoothstep(0.6, 0.8, up)));
    float spot = max(dot(bounced, toKey), 0.0);
    spot = spot / (40.0 - 39.0 * spot);
    room += key * (3.0 * spot * unshadowed);
    float grazing = pow(1.0 - clamp(dot(facing, toEye), 0.0, 1.0), 4.0);
    return albedo * room + (room * grazing * 0.5);
}
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform float shadowSpread;
in vec3 vShadow;

#ifdef FINE_SHADOWS
const int TAPS = 4;
#else
const int TAPS = 2;
#endif

float unshadowedShare()
{
    float sum = 0.0;
    for (int row = 0; row < TAPS; row++)
    {
        for (int column = 0; column < TAPS; column++)
        {
            vec2 offset = (vec2(column, row) + 0.5) / float(TAPS) - 0.5;
            sum += texture(shadowMap, vec3(vShadow.xy + offset * shadowSpread, vShadow.z));
        }
    }
    return sum / float(TAPS * TAPS);
}
#else
float unshadowedShare() { return 1.0; }
#endif

void main()
{
    vec4 surface = vColour;
#ifdef METALLIC
    // An opaque metal's vertex alpha says which of its parts are metal: enamel, glass and flame are painted with none.
    float polish = metal * vColour.a;
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    surface *= texel;
#endif

#ifdef CUTOUT
    if (surface.a < 0.5)
        discard;
#ifdef TEXTURED
    // Texels are premultiplied, which would leave a dark fringe.
    surface.rgb /= texel.a;
#endif
#endif

#ifndef TRANSLUCENT
    surface.a = 1.0;
#endif

#ifdef PIXEL_LIT
    vec3 facing = normalize(vNormal);
#ifdef TWO_SIDED
    facing = gl_FrontFacing ? facing : -facing;
#endif
    float unshadowed = unshadowedShare();
    vec3 light = surface.rgb * surface.rgb * diffuse(facing, unshadowed);
#ifdef METALLIC
    light = mix(light, mirror(surface.rgb * surface.rgb, facing, unshadowed), polish);
#endif
#ifdef SHINY
    light += shine(facing, unshadowed) * (surface.a * surface.a);
#endif
    surface.rgb = sqrt(light);
#endif

    pixel = surface;
}
