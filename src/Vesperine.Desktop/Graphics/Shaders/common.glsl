// Shared by every program. The slots of "view" are filled by ViewValues, those of "item" by MeshPass.
uniform vec4 view[22];
uniform vec4 item[27];
uniform sampler2D noiseMap;

#define ViewProjection mat4(view[0], view[1], view[2], view[3])
#define ShadowProjection mat4(view[4], view[5], view[6], view[7])
#define Eye view[8].xyz
#define Time view[8].w
#define ToMoon view[9].xyz
#define Wind view[9].w
#define MoonLight view[10].rgb
#define ShadowTexel view[10].w
#define SkyLight view[11].rgb
#define ShadowOffset view[11].w
#define GroundLight view[12].rgb
#define FillLight view[12].w
#define FogColor view[13].rgb
#define Mist view[13].w
#define ZenithColor view[14].rgb
#define Stars view[14].w
#define FogStart view[15].x
#define FogRate view[15].y
#define Coverage view[15].z
#define Clouds view[15].w
#define MoonColor view[16].rgb
#define MoonSize view[16].w
#define Right view[17].xyz
#define Up view[18].xyz
#define Forward view[19].xyz
#define MistColor view[20].rgb
#define MoonPlace view[21].xyz

#define Tint item[3]
#define Glow item[4].rgb
#define Shine item[4].w
#define DissolveEdge item[5].rgb
#define Dissolve item[5].w
#define MaxFog item[6].x
#define Rim item[6].y
#define SinkDistance item[6].z
#define Outline item[6].w

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// The sky without moon, stars or clouds. Fog takes the same colour, so far things melt into it.
vec3 haze(vec3 direction)
{
    float low = 1.0 - saturate(direction.y * 1.45);
    float near = saturate(dot(direction, MoonPlace) * 0.5 + 0.5);
    near *= near;
    near *= near;
    return mix(ZenithColor, FogColor, low * low) + MoonColor * (near * near * 0.15 + near * 0.03);
}

// The fog's colour, and how much of a point it hides.
vec4 fogAt(vec3 direction, float distance, float height, float most)
{
    float clear = 1.0 - saturate((distance - FogStart) * FogRate);
    float fog = (1.0 - clear * (0.5 + 0.5 * clear)) * most;
    float low = saturate(1.0 - height * 0.3);
    float mist = Mist * low * low * saturate(distance * 0.025 - 0.15) * (1.0 - fog);
    float both = fog + mist;
    return vec4(mix(haze(direction), MistColor, mist / max(both, 0.001)), both);
}

// Light is added up in linear terms; this rolls off the highlights and returns to screen terms.
vec3 develop(vec3 light)
{
    light += max(max(light.r, light.g) - 1.0, 0.0) * 0.12;
    vec3 color = sqrt(light * 1.2 / (1.0 + light * 0.62));
    return mix(color, smoothstep(0.0, 1.0, color) * 1.08, 0.28);
}
