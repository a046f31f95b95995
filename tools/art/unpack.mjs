// Writes the picture set as one SVG file for each picture: node unpack.mjs FOLDER
import { mkdirSync, readFileSync, rmSync, writeFileSync } from "node:fs";

const folder = process.argv[2];
const source = new URL("node_modules/@iconify-json/fluent-emoji-flat/icons.json", import.meta.url);
const set = JSON.parse(readFileSync(source));

rmSync(folder, { recursive: true, force: true });
mkdirSync(folder, { recursive: true });
for (const [name, icon] of Object.entries(set.icons)) {
  const box = `0 0 ${icon.width ?? set.width} ${icon.height ?? set.height}`;
  const namespaces = 'xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"';
  writeFileSync(`${folder}/${name}.svg`, `<svg ${namespaces} viewBox="${box}">${icon.body}</svg>`);
}
