// Copies the fonts, the icons that assets/ names, and their licences into the folder given as the argument.
import fs from "node:fs";
import path from "node:path";

/**
 * Required: without the argument the first path.join below throws.
 */
const out = process.argv[2];
const assets = path.join(import.meta.dirname, "..", "assets");
const modules = path.join(import.meta.dirname, "node_modules");
const readJson = (file) => JSON.parse(fs.readFileSync(file, "utf8"));

/**
 * Targets within the output folder on the left, sources within node_modules on the right.
 */
const copies = {
  "fonts/Fredoka-Medium.ttf": "@expo-google-fonts/fredoka/500Medium/Fredoka_500Medium.ttf",
  "fonts/Fredoka-SemiBold.ttf": "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf",
  "fonts/Fredoka-Bold.ttf": "@expo-google-fonts/fredoka/700Bold/Fredoka_700Bold.ttf",
  "fonts/NotoSansSC-Bold.ttf": "@expo-google-fonts/noto-sans-sc/700Bold/NotoSansSC_700Bold.ttf",
  "licences/Fredoka.txt": "@expo-google-fonts/fredoka/LICENSE_FONT",
  "licences/Noto Sans SC.txt": "@expo-google-fonts/noto-sans-sc/LICENSE_FONT",
};
for (const [to, from] of Object.entries(copies)) {
  // Creates the fonts and licences folders as they come up. The notice written further down relies
  // on licences being there already.
  fs.mkdirSync(path.dirname(path.join(out, to)), { recursive: true });
  fs.copyFileSync(path.join(modules, from), path.join(out, to));
}

const iconPackage = path.join(modules, "@iconify-json/fluent-emoji-flat");
const { name, author, license } = readJson(path.join(iconPackage, "info.json"));
/**
 * The icon package's notice is composed from its own metadata, and the file is named after the
 * set.
 */
const notice = `${name}\nCopyright (c) ${author.name}\n${license.title} licence: ${license.url}\n`;
fs.writeFileSync(path.join(out, "licences", `${name}.txt`), notice);

const { icons } = readJson(path.join(iconPackage, "icons.json"));
const used = {};
// Searches assets at any depth for names ending in icons.json; the paths come back relative to
// assets, hence the join below.
for (const list of fs.readdirSync(assets, { recursive: true }).filter((file) => file.endsWith("icons.json"))) {
  for (const icon of Object.values(readJson(path.join(assets, list)))) {
    // An unknown icon ends the run with code 1 before icon-set.json is written, though the fonts
    // and licences are already copied.
    if (!icons[icon]) {
      console.error(`error: assets/${list} names the icon "${icon}", which the icon set does not have.`);
      process.exit(1);
    }
    // Keyed by icon name, so an icon named in several lists is stored once. Only its body is kept.
    used[icon] = icons[icon].body;
  }
}
fs.writeFileSync(path.join(out, "icon-set.json"), JSON.stringify(used));
