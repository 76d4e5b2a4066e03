-- What the first request under an id said, so that another request under the same id is told apart from a repeat.
ALTER TABLE replays ADD COLUMN digest BLOB NOT NULL DEFAULT x'';
