// Smooths edges, adds the bloom, and lays the colour overlay and the vignette over the picture.
uniform sampler2D picture;
uniform sampler2D bloomMap;
in vec2 vPlace;
out vec4 result;

#define Texel item[0].xy
#define VignetteBegin item[0].z
#define VignetteExpand item[0].w
#define BloomTint item[1].rgb
#define Overlay item[2]

const vec3 Luma = vec3(0.3, 0.55, 0.15);

vec3 look(vec2 offset) { return textureLod(picture, vPlace + offset * Texel, 0.0).rgb; }

void main()
{
#ifdef SMOOTH
    // Finds the edge's direction from the pixel's four corners and blurs only along it.
    vec4 corner = vec4(dot(look(vec2(-0.5, -0.5)), Luma), dot(look(vec2(0.5, -0.5)), Luma),
        dot(look(vec2(-0.5, 0.5)), Luma), dot(look(vec2(0.5, 0.5)), Luma));
    vec2 along = vec2(corner.z + corner.w - corner.x - corner.y, corner.x + corner.z - corner.y - corner.w);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -4.0, 4.0);
    vec3 color = (look(along * 0.14) + look(along * -0.14)) * 0.3 + (look(along * 0.45) + look(along * -0.45)) * 0.2;
#else
    vec3 color = look(vec2(0.0));
#endif
#ifdef BLOOM
    color += texture(bloomMap, vPlace).rgb * BloomTint * (1.0 - color * 0.6);
#endif
    color = mix(color, dot(color, Luma) * Overlay.rgb, Overlay.a);
    color *= 1.0 - smoothstep(VignetteBegin, VignetteBegin + VignetteExpand, length(vPlace - 0.5) * 1.85) * 0.92;
    result = vec4(color, 1.0);
}
